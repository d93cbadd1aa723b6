/*
 * Passes the open state and level of the mouth from a VoiceSyncAction to two animator parameters,
 * for as long as the component is enabled.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Moves a scene's own dragon's mouth to whatever a source plays.</summary>
public sealed class DragonLipSync : Component, IMouth
{
    public static readonly int MOUTH_OPEN_LEVEL_PROP_HASH = Animator.Id("MouthOpenLevel");
    public static readonly int MOUTH_ACTIVE_PROP_HASH = Animator.Id("MouthActive");

    public required Animator animator;
    public required AudioSource source;

    /// <summary>
    /// Made on first use, since a field initializer could not pass this object; start and stop then
    /// reach the same action.
    /// </summary>
    VoiceSyncAction Sync => field ??= new VoiceSyncAction(this, source, this);

    public void SetMouthActive(bool active) => animator.SetBool(MOUTH_ACTIVE_PROP_HASH, active);

    public void SetMouthLevel(float level) => animator.SetFloat(MOUTH_OPEN_LEVEL_PROP_HASH, level);

    protected override void OnEnable() => Sync.StartSync();

    protected override void OnDisable() => Sync.StopSync();
}
