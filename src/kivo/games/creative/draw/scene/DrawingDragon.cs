using static Orvel.Kivo.Characters.DragonPoses;
using Own = Orvel.Kivo.Art.Games.Creative.Draw;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>The dragon of the studio: it pops up in the corner, waves, and then leans on the edge and watches the painting.</summary>
static class DrawingDragon
{
    public const float Size = 0.95f;

    static Pose Leaning => Standing.PawUp(Side.Both).Lean(8).BowHead(-8).Happy();

    static Clip Watching => field ??= DragonClip.Named("Idle").Looping(9)
        .Pose(0, Leaning)
        .Pose(1.5f, Leaning.TurnHead(18).Glance(right: -0.6f, up: 0.5f).TiltHead(5))
        .Pose(3.2f, Leaning.TurnHead(22).Glance(right: -0.7f, up: 0.7f).Curious())
        .Pose(4.4f, Leaning)
        .Pose(5.6f, Standing.HandOnChin(Side.Right).TurnHead(14).Glance(right: -0.5f, up: 0.6f).Curious())
        .Hold(6.8f)
        .Pose(7.6f, Leaning.Delighted().TurnHead(10), Ease.OutBack)
        .Pose(9, Leaning)
        .Wag(0.5f, 8.5f, 6);

    static Clip PopUp => field ??= DragonClip.Named("PopUp")
        .Pose(0, Standing.Crouch(0.12f).ArmBack(Side.Both))
        .Pose(0.35f, Standing.ArmUp(Side.Both).Tiptoe().Delighted().FlapWings(20), Ease.OutBack)
        .Pose(0.8f, Standing.PawUp(Side.Both).Happy())
        .Flutter(0.3f, 1).Wag(0.3f, 1.2f, 2)
        .Say(0.35f, Own.Lines.IntroDragon);

    public static AnimatorGraph Graph => field ??= AnimatorGraph.Named("DrawDragon")
        .State(Watching)
        .WithDragonLayers(turn: -0.5f);

    /// <summary>The dragon's part of the intro: up from below the edge, a wave to the child, then back to watching.</summary>
    public static AnimationTrack IntroTrack(string name) =>
        new AnimationTrack(name).Play(0.1f, PopUp).Then(DragonClips.Wave).Then(Watching, fade: 0.4f);

    public static SceneObject Create(out SceneDragon dragon, out DragonGarmentHandler garments)
    {
        dragon = new SceneDragon(Graph, small: true);
        garments = dragon.Garments;
        return dragon.Root.Scaled(Size);
    }
}
