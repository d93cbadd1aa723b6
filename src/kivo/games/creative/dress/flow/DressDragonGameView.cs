/*
 * Switches the backdrop on and off and passes the intro line to a speaker made from a template in
 * OnCreate, so PlayIntroVoice can be called only after the view is created.
 */
namespace Orvel.Kivo.DressDragon;

/// <summary>The dressing room behind the closet, and the narrator's opening question.</summary>
public sealed class DressDragonGameView : Component
{
    public required SceneObject dressBackground;
    public required Template speakerTemplate;

    public DressDragonSpeaker speaker { get; private set; } = null!;

    public void Show() => dressBackground.SetActive(true);

    public void Hide() => dressBackground.SetActive(false);

    public void PlayIntroVoice(bool hasNewClothes, float delay) => speaker.PlayIntroVoice(hasNewClothes, delay);

    protected override void OnCreate() => speaker = speakerTemplate.Instantiate(Owner).Require<DressDragonSpeaker>();
}
