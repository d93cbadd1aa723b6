/*
 * Makes its objects inactive once, in OnCreate; each enabling then walks the inherited list,
 * switching on one object and playing its clip every WaitInSecBetweenObjects seconds. The base
 * class hides them again on disabling.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>Brings out animated objects one after another, each in front of the last.</summary>
public sealed class ExcitementAnimationView : ExcitementEffect
{
    public const string StateName = "ExcitementAnim";

    public required Template ObjTemplate;
    public int NoOfObjToCreate = 10;
    public float WaitInSecBetweenObjects = 1;
    public int sorting = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        MakeStars(ObjTemplate, NoOfObjToCreate);
    }

    protected override void OnEnable() => StartRoutine(ShowObjects());

    IEnumerator ShowObjects()
    {
        foreach (var star in stars)
        {
            // The field itself counts up, so eight objects take 1 to 8 and a second enabling goes
            // on from 9.
            star.SortingOrder = sorting++;
            star.Owner.SetActive(true);
            var animator = star.Owner.Require<Animator>();
            animator.Enabled = true;
            animator.Play(StateName);
            yield return Wait.Seconds(WaitInSecBetweenObjects);
        }
    }
}
