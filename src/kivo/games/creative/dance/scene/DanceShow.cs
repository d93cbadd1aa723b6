/*
 * Assembles the performance object: one sequence player, two audio sources, a timeline builder and
 * a controller. Builder and controller are given the same player, which also goes back to the
 * caller, so all of them work on one player.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The show: its player, and the builder and controller that lay it out anew for every performance.</summary>
public static class DanceShow
{
    public static SceneObject Create(SceneObject dragonAnimator, out SequencePlayer player, out DanceChoreographyController choreography)
    {
        var show = Group("Show").With(new SequencePlayer(), out player).With(new AudioSource(), out var songSource).With(new AudioSource(), out var speaker);
        // The inner Add runs while the controller is being initialised, so the builder is attached
        // to the show before the controller is.
        choreography = show.Add(new DanceChoreographyController
        {
            danceChoreographyTimelineBuilder = show.Add(new DanceChoreographyTimelineBuilder
            {
                danceGameConfig = DanceContent.GameConfig,
                idleStartAnimation = new(DanceClips.StageIdle, 0.5),
                introAnimation = new(DanceClips.GetReady, 0.5),
                idleEndAnimation = new(DanceClips.Bow, 0.5),
                timelineDirector = player,
                dragonAnimator = dragonAnimator,
                signalReceiver = show,
                songAudioSource = songSource,
                speakerAudioSource = speaker,
            }),
            timelineDirector = player,
        });
        return show;
    }
}
