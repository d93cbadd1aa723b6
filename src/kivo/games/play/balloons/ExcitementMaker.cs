/*
 * Creates its stars once, hidden, then on each enabling starts them one by one, each with a Grow
 * routine of its own that overlaps the others. The base class supplies the colours and the
 * particles, and hides the stars again on disabling.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>Stars that grow out of each other, paler each time. The first to fade away ends the effect.</summary>
public sealed class ExcitementMaker : ExcitementEffect
{
    const float FadePerLoop = 0.3f;

    public required Template StarTemplate;
    public int NoOfObjToCreate = 100;
    public float WaitInSecBetweenStars = 1;
    public float IndividualScaleInititalSize = 0.3f;
    public float IndividualScaleTargetSize = 1.2f;
    public float IndScaleSizeSpeed = 2;
    public float WaitBetweenLoopsInSecs = 0.2f;

    protected override void OnCreate()
    {
        base.OnCreate();
        MakeStars(StarTemplate, NoOfObjToCreate);
    }

    protected override void OnEnable()
    {
        particles.Play();
        StartRoutine(ShowStars());
    }

    IEnumerator ShowStars()
    {
        foreach (var star in stars)
        {
            star.Owner.SetActive(true);
            StartRoutine(Grow(star));
            yield return Wait.Seconds(WaitInSecBetweenStars);
        }
    }

    IEnumerator Grow(SpriteRenderer star)
    {
        var order = 1;
        // Alpha takes the values 1, 0.7, 0.4 and 0.1, so a star grows four times. With the default
        // sizes and speed, one growth lasts (1.2 - 0.3) / 2 = 0.45 seconds.
        for (var alpha = 1f; alpha > 0; alpha -= FadePerLoop)
        {
            star.Color = star.Color.WithAlpha(alpha);
            for (var size = IndividualScaleInititalSize; size < IndividualScaleTargetSize;)
            {
                size += Clock.Delta * IndScaleSizeSpeed;
                star.Owner.LocalScale = new Vector3(size, size, 1);
                yield return Wait.PhysicsStep;
            }
            yield return Wait.Seconds(WaitBetweenLoopsInSecs);
            star.SortingOrder = order++;
        }
        // Switches off the whole effect, including stars that started later and are still growing.
        Owner.SetActive(false);
    }
}
