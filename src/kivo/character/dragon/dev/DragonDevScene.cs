/*
 * Builds the developer scene: three star markers, a small dragon, and two rows of controls. The
 * stars and the first row act on the shared dragon, which DragonDevModule places at the waypoint;
 * a tapped star goes through CHANGE_TARGET, a button straight to DragonDevTrigger. In the second
 * row, Tour makes the shared dragon look at gaze, and Small switches the small dragon's own
 * look-at component on and off.
 */
namespace Orvel.Kivo.Dev;

/// <summary>The shared dragon among stars to look at, with a small dragon to poke beside it.</summary>
public sealed class DragonDevScene : ISceneBuilder
{
    public string Name => "DragonDevScene";

    public void Build(Scene scene)
    {
        var small = new SceneDragon(DragonGraphs.Tappable, "SmallDragon", small: true).WithTapZones();
        // A point that goes round the markers and one that trails it, for watching a head follow something that moves.
        var markers = new[] { Marker("UpperLeft", -2.4f, 1.7f), Marker("UpperRight", 2.4f, 1.7f), Marker("LowerLeft", -2.2f, -1) };
        var tour = Group("Tour").With(new DevTargetSwitching { targets = markers });
        // Begins where the first marker stands, not at the origin. The slider further down names
        // the field smoothTime as plain text, so renaming the field means changing that text too.
        var gaze = Group("Gaze").At(markers[0].Position).With(new DevFollowWithDrag { target = tour, smoothTime = 0.6f });
        // Head and eyes share one moving target. Looking begins switched off, and the Small button
        // flips it through this variable.
        var smallLooks = new BoneHeadLookAt
        {
            headTarget = gaze,
            headBone = small.Bone(DragonBones.Head),
            eyeTarget = gaze,
            eyeRightBone = small.Bone(DragonBones.RightEye),
            eyeLeftBone = small.Bone(DragonBones.LeftEye),
            isLooking = false,
            speed = 2,
        };
        small.Model.With(new DragonTapAnimation { soundEffectAudioSource = small.EffectSource }, new DragonBlinkAnimation(), smallLooks);
        // Arguments are evaluated from first to last, and the out variables are filled on the way.
        // The waypoint's group must therefore come before the module that takes spot, and the
        // label before the slider that takes reading.
        scene.Add(
            DeepCamera(out var camera, halfHeight: 2.8f),
            TapDispatcher(),
            Picture("Lawn", new Sprite(Texture.Filled(Palette.Grass, 24, 4), pixelsPerUnit: 1), order: -10).At(0, -3, 3),
            Group("Spot").At(0, -1.7f).Turned(0, 180).With(new Waypoint(), out var spot),
            small.Root.At(2.6f, -1.7f).Scaled(0.5f),
            markers[0], markers[1], markers[2], tour, gaze,
            Group("Trigger").With(new DragonDevTrigger()),
            Group("Module").With(new DragonDevModule { dragonPosition = spot }),
            ScreenCanvas("Buttons", 0, Row("Row", 10,
                Button("Left", trigger => trigger.TurnHead(-60, 0)),
                Button("Right", trigger => trigger.TurnHead(60, 0)),
                Button("Up", trigger => trigger.TurnHead(0, 45)),
                Button("Down", trigger => trigger.TurnHead(0, -45)),
                Button("Ahead", trigger => trigger.TurnHead(0, 0)),
                Button("Nod", trigger => trigger.Nod()),
                Button("Scratch", trigger => trigger.Scratch()),
                Button("Around", trigger => trigger.LookAround())).Aligned(Anchor.Center).Along(Anchor.Bottom, 130),
                Row("Tour", 20,
                    Button("Tour", trigger => trigger.LookAt(gaze)),
                    TextButton("Follow", "Small", () => smallLooks.isLooking = !smallLooks.isLooking).Sized(165, 88),
                    Label("Reading", "smoothTime", 32).Sized(300, 80).Giving(out Text reading),
                    SliderBar("Slider", 0.05f, 2).With(new PersistenceHelper
                    {
                        target = gaze,
                        compName = nameof(DevFollowWithDrag),
                        propName = "smoothTime",
                        label = reading,
                    })).Aligned(Anchor.Center).Along(Anchor.Top, 100)));
        camera.Background = Palette.Sky;
    }

    /// <summary>
    /// The star is scaled and sways inside a group, while the touch sphere and the look target sit
    /// on the group itself. The area to tap thus keeps its size and place.
    /// </summary>
    static SceneObject Marker(string name, float x, float y) =>
        Group(name, Picture(Art.Core.Marks.Star).Scaled(0.35f).Swaying()).At(x, y, -2).Touchable(Sphere(0.4f)).With(new DragonDevLookTarget());

    /// <summary>
    /// The trigger is looked up inside the lambda, at the press and not while the scene is being
    /// built. A press needs a live trigger.
    /// </summary>
    static SceneObject Button(string name, Action<DragonDevTrigger> press) =>
        TextButton(name, name, () => press(DragonDevTrigger.instance!)).Sized(165, 88);
}
