/*
 * Builds the noise machine's object tree, the two components that run it, and its animator graph.
 * Create makes the tree first, collecting renderers, button, animator and audio sources on the
 * way, and then hands them to the components. The graph has a base layer for the life of the
 * button, an additive rumble layer and one layer for each horn. Game code steers it through the
 * parameters named in WakeUpMachineAnimator, and clips call back into that component through
 * events. The Horns table feeds the tree, the layers and the finale, which keeps their names the
 * same.
 */
using static Orvel.Kivo.Modules.WakeUp.WakeUpMachineAnimator;
using Own = Orvel.Kivo.Art.Games.Care.Wakeup;
using Parts = Orvel.Kivo.Art.Games.Care.Wakeup.Machine;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The wonderful noise machine: a lilac box with five brass horns, a row of lamps and one big button.</summary>
static class NoiseMachine
{
    /// <summary>
    /// Base drawing order of the body. The rest is placed around it: antenna 18, horns 19, button
    /// cap 22, lamps 23 and the button's picture 24.
    /// </summary>
    const int Order = 20;
    const float ButtonHeight = 1.7f;

    /// <summary>Where each horn is fixed, which way it points, and whether it points left.</summary>
    static readonly (string Name, float X, float Y, float Tilt, bool Left)[] Horns =
    [
        ("HornTopRight", 1.05f, 3.75f, 38, false),
        ("HornTopLeft", -1.05f, 3.75f, -38, true),
        ("HornMiddleRight", 1.55f, 2.55f, 8, false),
        ("HornMiddleLeft", -1.55f, 2.55f, -8, true),
        ("HornBottomLeft", -1.55f, 1.15f, 14, true),
    ];

    /// <summary>
    /// The animator component must be made before the machine component, which holds a reference to
    /// it. Both are given back through out parameters along with the root.
    /// </summary>
    public static SceneObject Create(out WakeUpMachine machine, out WakeUpMachineAnimator machineAnimator)
    {
        var lamps = new List<SpriteRenderer>();
        var diodes = Group("Diodes").At(0, 3.05f);
        // Six lamps from x = -0.9 to x = 0.9 (-0.9 + 5 * 0.36), added to the list from left to
        // right.
        for (var i = 0; i < 6; i++)
        {
            diodes.Child(Picture($"Diodes{i}", Parts.DiodeOff, Order + 3).At(-0.9f + i * 0.36f, 0).Giving(out SpriteRenderer lamp));
            lamps.Add(lamp);
        }
        var horns = Group("Horns");
        foreach (var horn in Horns)
        {
            // A negative x scale mirrors the left horns together with their waves, so the same
            // outward move in Blow and Finale suits both sides. The waves start inactive and show
            // only while a clip turns them on.
            horns.Child(Group(horn.Name,
                    Picture(Parts.Horn, Order - 1),
                    Picture("Waves", Parts.Wave, Order - 1).At(2.35f, 0).Scaled(1.2f).Tinted(Color.Hex(0xFFF4DF)).Inactive())
                .At(horn.X, horn.Y).Scaled(horn.Left ? -0.75f : 0.75f, 0.75f).Tilted(horn.Tilt));
        }
        // The animator sits on this root, so the path "" in a clip means the whole machine and
        // "Button/Cap" the cap. Renaming a group here breaks the clips that name it. The machine
        // and the button get separate audio sources, which lets their sounds overlap.
        var root = Group("Machine",
                ContactShadow(3.6f),
                Picture("Body", Parts.MachineBody, Order).Giving(out SpriteRenderer body),
                Picture("Antenna", Parts.Antenna, Order - 2).At(0, 4.25f),
                horns,
                diodes,
                Group("Button",
                        Picture("Cap", Parts.ButtonCap, Order + 2).Giving(out SpriteRenderer cap),
                        Picture("Picture", Parts.AlarmClock, Order + 4).Scaled(0.95f).Giving(out SpriteRenderer picture))
                    .At(0, ButtonHeight)
                    .Touchable(Box(2, 2, 0.5f))
                    .With(new WakeUpButton(), out var button))
            .Animated(Graph, out var animator)
            .With(new AudioSource(), out var machineSource)
            .With(new AudioSource(), out var buttonSource);
        root.With(
            new WakeUpMachineAnimator
            {
                machineAudioSource = machineSource,
                buttonAudioSource = buttonSource,
                animator = animator,
                buttonDownAudioClip = Own.ButtonDown,
                buttonUpAudioClip = Own.ButtonUp,
            },
            out machineAnimator);
        // The list is ordered by position. After the insert it holds body, cap, lamp 0, lamp 1,
        // picture, then lamps 2 to 5. Adding a part ahead of index 4 would shift the picture.
        List<SpriteRenderer> parts = [body, cap, .. lamps];
        parts.Insert(4, picture);
        // The build-up offsets run from 0 to 1 in sixths: seven values bounding six steps, as many
        // as there are lamps.
        root.With(
            new WakeUpMachine
            {
                BuildupValueOffsets = [0, 1 / 6f, 2 / 6f, 3 / 6f, 4 / 6f, 5 / 6f, 1],
                machineAnimator = machineAnimator,
                wakeUpButton = button,
                skinnedMeshRendererForMachine = parts,
                diodeOnSprite = Parts.DiodeOn,
                diodeOffSprite = Parts.DiodeOff,
            },
            out machine);
        return root;
    }

    /// <summary>
    /// Built on first use and then shared, so the clip properties below, which make a new clip at
    /// each read, are read only once.
    /// </summary>
    static AnimatorGraph Graph => field ??= BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        // A press plays Press to its end before Held, even if the button is let go early; only
        // Held looks for the release, and goes back to Ready. Attention needs the machine on and
        // the button unlocked, and gives way to a press. Finale can start from any state and leads
        // to Done, which waits until the machine is switched off. The rumble blends from rest to
        // full shake as the horn level goes from 0 to 1.
        var graph = AnimatorGraph.Named("NoiseMachine")
            .Bools(ACTIVATED, BUTTON_PRESSED, BUTTON_LOCKED).Floats(HORN_INTENSITY_LEVEL)
            .State(Off).To("Wake", When.True(ACTIVATED), 0.1f)
            .State(Wake).Then("Ready").To("Off", When.False(ACTIVATED), 0.2f)
            .State(Ready).To("Press", When.True(BUTTON_PRESSED), 0.04f).To("Off", When.False(ACTIVATED), 0.3f)
            .State(Press).Then("Held", fade: 0.05f).To("Off", When.False(ACTIVATED), 0.2f)
            .State(Held).To("Ready", When.False(BUTTON_PRESSED), 0.12f).To("Off", When.False(ACTIVATED), 0.2f)
            .State(Attention).FromAny(When.Trigger(ATTENTION_TRIGGER) & When.True(ACTIVATED) & When.False(BUTTON_LOCKED), 0.1f)
                .Then("Ready").To("Press", When.True(BUTTON_PRESSED), 0.04f)
            .State(Finale).FromAny(When.Trigger(FINALE_TRIGGER), 0.05f).Then("Done")
            .State(Done).To("Off", When.False(ACTIVATED), 0.4f)
            .Layer("Rumble", additive: true)
            .State("Quiet").To("Rumble", When.True(ACTIVATED), 0.3f)
            .State("Rumble", BlendTree.Along(HORN_INTENSITY_LEVEL, (0, Clip.Still(Pose.Rest)), (1, Rumble))).To("Quiet", When.False(ACTIVATED), 0.5f);
        // A layer for each horn lets several blow at once, on top of whatever the base layer
        // plays. The trigger is the horn's name plus "Trigger", for example "HornTopLeftTrigger",
        // so renaming a horn also renames the trigger that callers must set.
        foreach (var horn in Horns)
        {
            graph.Layer(horn.Name)
                .State($"{horn.Name} rest")
                .State(Blow(horn.Name)).FromAny(When.Trigger($"{horn.Name}Trigger"), 0.02f).Then($"{horn.Name} rest", fade: 0.1f);
        }
        return graph;
    }

    /// <summary>
    /// Two equal keys hold the button small and dull for the whole loop. Wake starts from the same
    /// size, colour and antenna tilt of 24, so switching on shows no jump.
    /// </summary>
    static Clip Off => Clip.Named("Off").Looping(4)
        .Tilt("Antenna", (0, 24), (2, 20), (4, 24))
        .Stretch("Button", (0, 0.94f), (4, 0.94f))
        .Color("Button/Cap", (0, Color.Hex(0xC8C0E0)), (4, Color.Hex(0xC8C0E0)));

    static Clip Wake => Clip.Named("Wake")
        .Stretch("", (0, 1, 1, 1), (0.15f, 1.08f, 0.9f, 1, Ease.OutQuad), (0.4f, 0.95f, 1.06f, 1, Ease.OutBack), (0.7f, 1, 1, 1))
        .Tilt("Antenna", (0, 24), (0.4f, -10, Ease.OutBack), (0.7f, 0))
        .Color("Button/Cap", (0, Color.Hex(0xC8C0E0)), (0.4f, Color.White))
        .Stretch("Button", (0, 0.94f), (0.3f, 1.15f, Ease.OutBack), (0.7f, 1))
        .Event(0.05f, nameof(WakeUpMachineAnimator.PlayMachineSoundAnimHook), Own.PowerUp);

    /// <summary>Breathes, and its button beckons.</summary>
    static Clip Ready => Clip.Named("Ready").Looping(2.4f)
        .Stretch("", (0, 1, 1, 1), (1.2f, 1.015f, 0.985f, 1), (2.4f, 1, 1, 1))
        .Stretch("Button", (0, 1), (0.3f, 1.07f), (0.6f, 1), (2.4f, 1))
        .Tilt("Antenna", (0, -5), (1.2f, 6), (2.4f, -5));

    /// <summary>
    /// Calls for the first horn at 0.03 seconds, while the button is still going down. It ends with
    /// the button at 0.85, the size that Held keeps and Finale starts from.
    /// </summary>
    static Clip Press => Clip.Named("Press")
        .Stretch("Button", (0, 1), (0.06f, 0.78f, Ease.OutQuad), (0.25f, 0.85f))
        .Stretch("", (0, 1, 1, 1), (0.08f, 1.04f, 0.95f, 1, Ease.OutQuad), (0.25f, 1, 1, 1))
        .Event(0.03f, nameof(WakeUpMachineAnimator.TriggerFirstHornAnimHook));

    /// <summary>Spent, until the game switches it off.</summary>
    static Clip Done => Clip.Named("Done").Looping(1).Stretch("Button", (0, 0.94f), (1, 0.94f));

    /// <summary>
    /// A constant pose that loops, so the state can last as long as the button is held.
    /// </summary>
    static Clip Held => Clip.Named("Held").Looping(1).Stretch("Button", (0, 0.85f), (1, 0.85f));

    /// <summary>
    /// Hops twice, landing at 0.45 and 0.8 seconds, and ends with the button back at 1, where Ready
    /// begins.
    /// </summary>
    static Clip Attention => Clip.Named("Attention")
        .Move("", Axis.Y, (0, 0), (0.15f, 0.35f, Ease.OutQuad), (0.45f, 0, Ease.OutBounce), (0.6f, 0.15f, Ease.OutQuad), (0.8f, 0, Ease.OutBounce))
        .Tilt("", (0, 0), (0.15f, -4), (0.3f, 4), (0.45f, -2), (0.8f, 0))
        .Stretch("Button", (0, 1), (0.2f, 1.25f, Ease.OutBack), (0.8f, 1))
        .Event(0, nameof(WakeUpMachineAnimator.PlayMachineSoundAnimHook), Own.CallForAttention);

    /// <summary>Every horn at once, the box hopping, and the last hook wakes the dragon.</summary>
    static Clip Finale
    {
        get
        {
            // The box lands at 0.45, 0.85 and 1.25 seconds, and the squashes at 0.45 and 0.85 fall
            // on the first two landings. The wake-up hook fires at 1.5, inside the 1.8 seconds
            // that the clip lasts before Done follows.
            var clip = Clip.Named("Finale")
                .Move("", Axis.Y, (0, 0), (0.2f, 0.5f, Ease.OutQuad), (0.45f, 0, Ease.InQuad), (0.65f, 0.3f, Ease.OutQuad), (0.85f, 0, Ease.InQuad),
                    (1.05f, 0.2f, Ease.OutQuad), (1.25f, 0, Ease.OutBounce))
                .Stretch("", (0, 1, 1, 1), (0.1f, 1.1f, 0.88f, 1), (0.3f, 0.94f, 1.1f, 1), (0.45f, 1.12f, 0.86f, 1), (0.65f, 0.96f, 1.06f, 1),
                    (0.85f, 1.08f, 0.9f, 1), (1.4f, 1, 1, 1))
                .Tilt("Antenna", (0, 0), (0.2f, 30), (0.4f, -30), (0.6f, 25), (0.8f, -25), (1, 15), (1.4f, 0))
                .Stretch("Button", (0, 0.85f), (0.3f, 1.2f), (1.6f, 1))
                .Event(0.02f, nameof(WakeUpMachineAnimator.PlaySelectedFinaleSoundAnimHook))
                .Event(0.1f, nameof(WakeUpMachineAnimator.PlayMachineSoundAnimHook), Own.Rattle)
                .Event(1.5f, nameof(WakeUpMachineAnimator.TriggerWakeUpAnimHook))
                .Lasting(1.8f);
            // The calls change the clip in place, so their results are not kept. Each horn's waves
            // fade out and switch off together at 1.3 seconds, before the wake-up hook.
            foreach (var horn in Horns)
            {
                var path = $"Horns/{horn.Name}";
                clip.Stretch(path, (0, 1), (0.1f, 1.3f, 0.75f, 1), (0.3f, 0.9f, 1.15f, 1), (0.5f, 1.3f, 0.75f, 1), (0.7f, 0.9f, 1.15f, 1),
                        (0.9f, 1.25f, 0.8f, 1), (1.4f, 1, 1, 1))
                    .Active($"{path}/Waves", (0, true), (1.3f, false))
                    .Alpha($"{path}/Waves", (0, 1), (1.3f, 0))
                    .Move($"{path}/Waves", Axis.X, (0, 0), (0.4f, 0.5f), (0.8f, 0), (1.2f, 0.5f));
            }
            return clip;
        }
    }

    /// <summary>
    /// The first and last keys are equal, so the quarter-second loop has no seam. The values are
    /// offsets, as the layer adds them to the base pose.
    /// </summary>
    static Clip Rumble => Clip.Named("Rumble").Looping(0.24f)
        .Tilt("", (0, -1.6f), (0.06f, 1.6f), (0.12f, -1.2f), (0.18f, 1.2f), (0.24f, -1.6f))
        .Move("", Axis.X, (0, -0.02f), (0.12f, 0.02f), (0.24f, -0.02f));

    /// <summary>
    /// The waves drift outward while fading and are switched off at 0.55 seconds, as Create left
    /// them. The progress hook comes at 0.45 seconds, near the end, so progress follows the sound
    /// instead of starting with it.
    /// </summary>
    static Clip Blow(string horn)
    {
        var path = $"Horns/{horn}";
        return Clip.Named($"{horn} blow")
            .Stretch(path, (0, 1, 1, 1), (0.06f, 1.35f, 0.7f, 1, Ease.OutQuad), (0.22f, 0.88f, 1.2f, 1, Ease.OutBack), (0.5f, 1, 1, 1))
            .Active($"{path}/Waves", (0, true), (0.55f, false))
            .Alpha($"{path}/Waves", (0, 1), (0.55f, 0))
            .Move($"{path}/Waves", Axis.X, (0, 0), (0.55f, 0.7f, Ease.OutQuad))
            .Event(0.01f, nameof(WakeUpMachineAnimator.PlaySelectedWakeUpSoundAnimHook))
            .Event(0.45f, nameof(WakeUpMachineAnimator.TriggerWakeUpProgressAnimHook));
    }
}
