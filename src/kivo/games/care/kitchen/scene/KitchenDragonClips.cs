/*
 * Defines the dragon's kitchen animations as timed poses, with events that name methods on its
 * components. A cached property builds its clip on first use and returns the same clip afterwards,
 * while Glance builds a new one on each call. KitchenDragonRig turns many of these clips into
 * graph states and links to them by clip name, so renaming a clip can break a transition. The
 * clips are made to join: bites start in Waiting, tastes start in Munching and return to Waiting,
 * and the full-belly clips meet in Stuffed.
 */
using static Orvel.Kivo.Characters.DragonPoses;
using Own = Orvel.Kivo.Art.Games.Care.Kitchen;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>How the kitchen dragon moves: waiting behind the bench, biting, sipping, each of its tastes, refusing, and full at the end.</summary>
static class KitchenDragonClips
{
    /// <summary>
    /// The text passed with this hook, such as "flames" or "crumbs", has to match a key made by
    /// KitchenDragonRig.MouthEffects. nameof keeps the hook's own name in step when the method is
    /// renamed.
    /// </summary>
    const string Effect = nameof(KitchenDragonEffects.TasteEffectAnimHook);
    const string Chew = nameof(KitchenDragonAnimation.ChewAnimHook);
    const string Say = nameof(KitchenDragonAnimation.SayAnimHook);
    const string Sfx = nameof(KitchenDragonAnimation.PlayEffectWithRandomVolumeAndPitchAnimHook);

    /// <summary>
    /// The pose that joins the clips: idling starts and ends in it, as do the refusal and the short
    /// reactions, so going to and from idling does not jump. Changing it changes the first and last
    /// frames of them all.
    /// </summary>
    public static Pose Waiting => Standing.Happy(0.6f).Glance(up: -0.35f);

    static Pose Gaping => Standing.Lean(10).BowHead(-8).PokeHead(0.06f).OpenMouth().WideEyes(0.6f).PawUp(Side.Both).Ears(12);

    /// <summary>
    /// A bite ends here and the tastes begin here, which hides the change of clip between eating
    /// and tasting.
    /// </summary>
    static Pose Munching => Standing.PuffCheeks(0.7f).Happy(0.5f).BowHead(4);

    /// <summary>
    /// The first and last poses are the same, so the eight-second loop closes without a jump. The
    /// hooks feed the counters that KitchenDragonRig compares with 3.5: the annoyed one is called
    /// at 2 and 6 seconds, the inactive one at 4 and 7.9, two calls each per loop. Adding hooks or
    /// changing the loop's length therefore changes how soon the dragon grows annoyed or restless.
    /// </summary>
    public static Clip Idle => field ??= DragonClip.Named("Idle").Looping(8)
        .Pose(0, Waiting)
        .Pose(1.6f, Waiting.Sway(0.04f).TiltHead(6).Glance(right: 0.4f, up: -0.4f))
        .Pose(3.2f, Standing.HandOnBelly(Side.Both, 0.1f).Happy(0.7f).TiltHead(-4))
        .Pose(4.8f, Waiting.Sway(-0.04f).TiltHead(-5).Glance(right: -0.4f, up: -0.4f))
        .Pose(6.4f, Standing.PawUp(Side.Both).Curious(0.5f).Glance(up: -0.5f))
        .Pose(8, Waiting)
        .Wag(0, 8, 5).Flutter(6.2f, 6.8f)
        .Event(2, nameof(KitchenDragonAnimation.IncrementAnnoyedCounterAnimHook))
        .Event(4, nameof(KitchenDragonInactiveAnimation.IncrementInactiveCounterAnimHook))
        .Event(6, nameof(KitchenDragonAnimation.IncrementAnnoyedCounterAnimHook))
        .Event(7.9f, nameof(KitchenDragonInactiveAnimation.IncrementInactiveCounterAnimHook));

    /// <summary>
    /// BiteAnimHook is called at 0.48, just before the closed-mouth pose at 0.5, so the bite lands
    /// with the snap. It must stay ahead of the exits in KitchenDragonRig.Eating, which choose the
    /// next state by whether food was got.
    /// </summary>
    public static Clip Bite => field ??= DragonClip.Named("Bite")
        .Pose(0, Waiting)
        .Pose(0.22f, Gaping, Ease.OutBack)
        .Pose(0.4f, Gaping.OpenMouth(1.1f).Lean(4))
        .Pose(0.5f, Standing.Lean(12).PokeHead(0.08f).ShutEyes(0.6f).PuffCheeks().Squash(0.96f), Ease.InQuad)
        .Pose(0.8f, Munching, Ease.OutBack)
        .Event(0.48f, nameof(KitchenDragonAnimation.BiteAnimHook));

    /// <summary>
    /// Uses the same hook as Bite, here between the pucker at 0.25 and the drinking pose at 0.7.
    /// The clip ends close to Munching but not in it; the graph's 0.1 blend into a taste covers the
    /// difference.
    /// </summary>
    public static Clip Sip => field ??= DragonClip.Named("Sip")
        .Pose(0, Waiting)
        .Pose(0.25f, Standing.Lean(10).PokeHead(0.06f).Pucker().OpenMouth(0.3f).Curious().PawUp(Side.Both), Ease.OutBack)
        .Pose(0.7f, Standing.Lean(12).PokeHead(0.07f).Pucker().ShutEyes(0.5f).PawUp(Side.Both))
        .Pose(1.0f, Standing.PuffCheeks(0.5f).Happy(0.5f))
        .Event(0.45f, nameof(KitchenDragonAnimation.BiteAnimHook));

    // Each taste its own face: the child must tell them apart at a glance.
    public static Clip Normal => field ??= DragonClip.Named("TasteNormal")
        .Pose(0, Munching)
        .Pose(0.5f, Munching.HandOnBelly(Side.Right, 0.1f).TiltHead(6))
        .Pose(1.2f, Standing.HandOnBelly(Side.Right, 0.05f).Happy().Squint(0.4f).TiltHead(-5))
        .Pose(1.9f, Waiting)
        .Bounce(Just.PuffCheeks(0.6f).BowHead(5), 0.1f, 1.0f, 3).Wag(0.2f, 1.8f, 3)
        .Event(0.2f, Chew).Event(0.6f, Chew).Event(0.95f, Effect, "crumbs").Event(1.05f, Say, Own.Lines.Yum);

    /// <summary>
    /// The hop from 1.4 to 1.8 is centred on the jump pose at 1.6, and the wings start to flutter
    /// with it. Hearts, their sound and the voice come earlier, at 0.6 to 0.7, between the two
    /// blissful poses.
    /// </summary>
    public static Clip Tasty => field ??= DragonClip.Named("TasteTasty")
        .Pose(0, Munching)
        .Pose(0.35f, Standing.HandsTogether(0.2f, 1.9f).Blissful().TiltHead(10).Squash(0.97f), Ease.OutBack)
        .Pose(1.1f, Standing.HandsTogether(0.2f, 1.9f).Blissful().TiltHead(-8).Tiptoe(0.5f))
        .Pose(1.6f, Standing.ArmUp(Side.Both).Delighted().Jump(0.15f), Ease.OutBack)
        .Pose(2.2f, Standing.HandOnBelly(Side.Both).Delighted())
        .Pose(2.7f, Waiting)
        .Hop(1.4f, 1.8f, 0.25f).Flutter(1.4f, 2.2f).Wag(0.3f, 2.6f, 6)
        .Event(0.2f, Chew).Event(0.6f, Effect, "hearts").Event(0.6f, Sfx, Own.Hearts).Event(0.7f, Say, Own.Lines.Tasty);

    /// <summary>
    /// The first flames and their sound start at 0.4, just before the burning pose is reached at
    /// 0.45, and the voice follows at 0.5. A second burst comes at 1.2, inside the waving and
    /// bouncing that start at 0.8 and stop by 2.0, before the clip settles into Waiting at 2.5.
    /// </summary>
    public static Clip Hot => field ??= DragonClip.Named("TasteHot")
        .Pose(0, Munching)
        .Pose(0.2f, Standing.PuffCheeks().WideEyes().RaiseBrows().Shrug(), Ease.OutQuad)
        .Pose(0.45f, Burning.Lean(-14).FlapWings(26).LiftTail(45).Jump(0.25f), Ease.OutBack)
        .Pose(0.9f, Burning.HandToMouth(Side.Right).LiftTail(30))
        .Pose(1.35f, Burning.HandToMouth(Side.Left).Lean(-4))
        .Pose(1.8f, Burning.PawUp(Side.Both).Lean(4))
        .Pose(2.5f, Waiting)
        .Swing(Just.WaveHand(Side.Both, 34), 0.8f, 1.9f, 5).Bounce(Just.Jump(0.14f).Squash(0.97f), 0.8f, 2.0f, 5)
        .Event(0.4f, Effect, "flames").Event(0.4f, Sfx, Own.Fire).Event(1.2f, Effect, "flames").Event(0.5f, Say, Own.Lines.Hot);

    // Mouth wide with the tongue out, brows up in alarm: too hot.
    static Pose Burning => Standing.OpenMouth(1.1f).TongueOut(1.2f).WideEyes().RaiseBrows().KnitBrows(-0.8f).Ears(20);

    /// <summary>
    /// The stink effect and its sound come at 0.6, a moment before the tongue is out at 0.7, where
    /// the voice, the head shaking and the wobble begin together. The shaking ends at 1.6, which
    /// leaves time to turn the head away by 2.0.
    /// </summary>
    public static Clip Disgusting => field ??= DragonClip.Named("TasteDisgusting")
        .Pose(0, Munching)
        .Pose(0.3f, Standing.Disgusted().PuffCheeks(0.7f).Lean(-8).BowHead(-6), Ease.OutQuad)
        .Pose(0.7f, Standing.Disgusted().TongueOut().Lean(-12).ArmOut(Side.Both).Shrug().Ears(-30), Ease.OutBack)
        .Pose(1.4f, Standing.Disgusted().TongueOut(0.7f).HandOnBelly(Side.Right).LeanSideways(8).Ears(-30))
        .Pose(2.0f, Standing.Grumpy(0.7f).TurnHead(20))
        .Pose(2.6f, Waiting)
        .Swing(Just.TurnHead(24).Twist(6), 0.7f, 1.6f, 3).Wobble(Just.Squash(0.97f), 0.7f, 1.5f, 6)
        .Event(0.6f, Effect, "stink").Event(0.6f, Sfx, Own.Stink).Event(0.7f, Say, Own.Lines.Yuck);

    public static Clip Strange => field ??= DragonClip.Named("TasteStrange")
        .Pose(0, Munching)
        .Pose(0.4f, Standing.HandOnChin(Side.Right).Sceptical().TiltHead(14).Glance(right: 0.6f, up: 0.4f), Ease.OutQuad)
        .Pose(1.2f, Standing.HandOnChin(Side.Right).Sceptical().TiltHead(-12).CrossEyes(0.6f).Glance(up: 0.6f))
        .Pose(1.8f, Standing.HoldOut(Side.Both).Shrug().Sceptical(0.6f).RaiseBrows(0.7f))
        .Pose(2.5f, Waiting)
        .Bounce(Just.PuffCheeks(0.4f), 0.3f, 1.3f, 2)
        .Event(0.35f, Chew).Event(0.6f, Effect, "questions").Event(0.6f, Sfx, Own.Twang).Event(0.8f, Say, Own.Lines.Strange);

    /// <summary>
    /// Two swings share the window from 0.5 to 1.9 but have different last values, 11 and 14, so
    /// the shaking body and the chattering mouth do not move in step. Both stop soon after the last
    /// Freezing pose at 1.8, so the return to Waiting is calm.
    /// </summary>
    public static Clip Cold => field ??= DragonClip.Named("TasteCold")
        .Pose(0, Munching)
        .Pose(0.25f, Standing.PuffCheeks(0.6f).WideEyes().Shrug(), Ease.OutQuad)
        .Pose(0.55f, Freezing.Crouch(0.08f), Ease.OutBack)
        .Pose(1.8f, Freezing.Crouch(0.06f).TiltHead(6))
        .Pose(2.4f, Waiting)
        .Swing(Just.LeanSideways(3).Shrug(0.35f), 0.5f, 1.9f, 11).Swing(Just.OpenMouth(0.18f), 0.5f, 1.9f, 14)
        .Event(0.4f, Effect, "flakes").Event(1.1f, Effect, "flakes").Event(0.4f, Sfx, Own.Shiver).Event(0.5f, Say, Own.Lines.Cold);

    // Arms hugged round itself, brows worried, the wings folded in: chilled through.
    static Pose Freezing => Standing.Reach(Side.Both, new(-0.32f, 1.36f, 0.5f)).Worried().Frown(0.8f).Shrug().FoldWings(24).Ears(-26);

    /// <summary>Every few bites, a hiccup that surprises the dragon itself.</summary>
    public static Clip Odd => field ??= DragonClip.Named("TasteOdd")
        .Pose(0, Munching)
        .Pose(0.4f, Standing.PuffCheeks().WideEyes().Shrug().Jump(0.3f).ArmOut(Side.Both), Ease.OutBack)
        .Pose(0.7f, Standing.HandToMouth(Side.Right).Amazed(), Ease.InQuad)
        .Pose(1.4f, Standing.HandToMouth(Side.Right).Laughing(0.6f).TiltHead(10))
        .Pose(2.0f, Waiting)
        .Event(0.35f, Sfx, Own.Swallow).Event(0.5f, nameof(KitchenSpeakerAnimation.PlaySpeakerOopsAnimHook))
        .Event(1.0f, Say, Art.Character.Giggle1);

    /// <summary>
    /// Waiting is keyed twice, at 1.9 and 2.6, so the dragon stands still while the clip stays long
    /// enough for the narrator's hook at 2.55. Without the second key the last pose would come
    /// before that event.
    /// </summary>
    public static Clip Refuse => field ??= DragonClip.Named("Refuse")
        .Pose(0, Waiting)
        .Pose(0.25f, Standing.Lean(8).Curious().PokeHead(0.05f), Ease.OutQuad)
        .Pose(0.55f, Standing.Lean(-10).HandUp(Side.Right).Grumpy().Pucker(0.6f), Ease.OutBack)
        .Pose(1.3f, Standing.Lean(-8).HandUp(Side.Right).HandOnHip(Side.Left).Grumpy(0.8f))
        .Pose(1.9f, Waiting)
        .Pose(2.6f, Waiting)
        .Swing(Just.TurnHead(28).Twist(4), 0.55f, 1.5f, 3)
        .Event(0.6f, Say, Own.Lines.Refuse)
        // Once the dragon has said no, the narrator asks the child to try a real food instead.
        .Event(2.55f, nameof(KitchenSpeakerAnimation.PlaySpeakerAnimHook), Own.Lines.HintTry);

    public static Clip ThrowGood => field ??= DragonClip.Named("ThrowGood")
        .Pose(0, Waiting)
        .Pose(0.3f, Standing.ArmOut(Side.Both).Sad().Lean(6).Ears(-26), Ease.OutBack)
        .Pose(1.3f, Standing.HoldOut(Side.Both).Sad(0.8f).TiltHead(10).Ears(-26))
        .Pose(1.9f, Waiting)
        .Event(0.35f, Say, Own.Lines.Thrown);

    public static Clip ThrowBad => field ??= DragonClip.Named("ThrowBad")
        .Pose(0, Waiting)
        .Pose(0.3f, Standing.HandOnHead(Side.Right).Blissful().Lean(-6), Ease.OutBack)
        .Pose(1.2f, Standing.HandOnBelly(Side.Both).Laughing(0.6f))
        .Pose(1.8f, Waiting)
        .Event(0.35f, Say, Own.Lines.ThrownBad);

    /// <summary>
    /// The paws take turns: at 1.4 the left one is close to the belly and the right one lifted, and
    /// at 2.0 they have changed places. The two drum hooks sit on exactly those times, so a moved
    /// pose needs its hook moved too. The last pose is Stuffed, where FullIdle begins.
    /// </summary>
    public static Clip Full => field ??= DragonClip.Named("Full")
        .Pose(0, Waiting)
        .Pose(0.4f, Standing.HandOnBelly(Side.Both, 0.3f).PuffBelly(0.8f).Lean(-8).Blissful(), Ease.OutBack)
        .Pose(0.8f, Standing.HandOnBelly(Side.Both, 0.02f).PuffBelly().Lean(-10).Blissful())
        .Pose(1.4f, Standing.HandOnBelly(Side.Right, 0.3f).HandOnBelly(Side.Left, 0.02f).PuffBelly().Lean(-8).Happy())
        .Pose(2.0f, Standing.HandOnBelly(Side.Left, 0.3f).HandOnBelly(Side.Right, 0.02f).PuffBelly().Lean(-8).Happy())
        .Pose(2.8f, Standing.HandOnBelly(Side.Both).PuffBelly().Lean(-12).BowHead(-10).Blissful().OpenMouth(0.3f))
        .Pose(3.4f, Stuffed)
        .Event(1.4f, nameof(KitchenDragonAnimation.StomachDrumSoundAnimHook)).Event(2.0f, nameof(KitchenDragonAnimation.StomachDrumSoundAnimHook))
        .Event(2.8f, Say, Art.Character.Sigh);

    static Pose Stuffed => Standing.HandOnBelly(Side.Both).PuffBelly(0.9f).Lean(-6).Blissful(0.8f).Sleepy(0.4f);

    /// <summary>
    /// Starts and ends in Stuffed, so it can follow Full and repeat every four seconds without a
    /// jump.
    /// </summary>
    public static Clip FullIdle => field ??= DragonClip.Named("FullIdle").Looping(4)
        .Pose(0, Stuffed)
        .Pose(2, Stuffed.TiltHead(8).Sway(0.03f))
        .Pose(4, Stuffed)
        .Wag(0, 4, 2);

    public static Clip Thanks => field ??= DragonClip.Named("Thanks")
        .Pose(0, Stuffed)
        .Pose(0.4f, Standing.HandOnBelly(Side.Left).ArmUp(Side.Right).Delighted(), Ease.OutBack)
        .Pose(2.2f, Standing.HandOnBelly(Side.Left).HandUp(Side.Right).Delighted().TiltHead(-6))
        .Pose(3.0f, Stuffed)
        .Swing(Just.WaveHand(Side.Right, 24), 0.5f, 2.2f, 4).Wag(0.3f, 2.8f, 4);

    /// <summary>
    /// The graph plays this when the new food reaction type is 0 and NewFoodJump when it is 1. Both
    /// speak the same line, so they differ in movement and timing, not in words.
    /// </summary>
    public static Clip NewFoodWow => field ??= DragonClip.Named("NewFoodWow")
        .Pose(0, Waiting)
        .Pose(0.35f, Standing.PawUp(Side.Both).Amazed().Lean(8).Glance(up: -0.6f), Ease.OutBack)
        .Claps(Standing.Delighted().Lean(4), first: 0.9f, times: 4)
        .Pose(2.4f, Waiting)
        .Say(0.4f, Own.Lines.NewFood);

    public static Clip NewFoodJump => field ??= DragonClip.Named("NewFoodJump")
        .Pose(0, Waiting)
        .Pose(0.3f, Standing.Crouch(0.08f).Amazed(), Ease.OutQuad)
        .Pose(0.6f, Standing.ArmUp(Side.Both).Delighted().Jump(0.4f), Ease.OutBack)
        .Pose(1.1f, Standing.PawUp(Side.Both).Delighted())
        .Pose(2.0f, Waiting)
        .Hop(0.45f, 0.9f, 0.4f).Flutter(0.4f, 1.2f)
        .Say(0.5f, Own.Lines.NewFood);

    /// <summary>
    /// Reached from idling when the inactive counter is above 3.5. KitchenDragonRig.Reactions
    /// attaches the reset of that counter to this state, so the wait starts again afterwards.
    /// </summary>
    public static Clip Restless => field ??= DragonClip.Named("Restless")
        .Pose(0, Waiting)
        .Pose(0.4f, Standing.HandOnBelly(Side.Both).Sad(0.5f).BowHead(14).Glance(up: -0.8f))
        .Pose(1.4f, Standing.Lean(8).PawUp(Side.Both).Curious().TurnHead(-20).Glance(right: -0.6f, up: -0.6f))
        .Pose(2.2f, Standing.Lean(8).PawUp(Side.Both).Curious().TurnHead(20).Glance(right: 0.6f, up: -0.6f))
        .Pose(3.0f, Waiting)
        .Event(0.5f, Say, Own.Lines.Hungry);

    /// <summary>
    /// One of two complaints for an annoyed counter above 3.5: this one when the variation is 0,
    /// AnnoyedTap for another value.
    /// </summary>
    public static Clip AnnoyedStomp => field ??= DragonClip.Named("AnnoyedStomp")
        .Pose(0, Waiting)
        .Pose(0.3f, Standing.ArmUp(Side.Both).Grumpy(0.6f).OpenMouth(0.4f), Ease.OutBack)
        .Pose(1.4f, Standing.ArmUp(Side.Both).Grumpy(0.4f).OpenMouth(0.3f))
        .Pose(2.0f, Waiting)
        .Swing(Just.WaveHand(Side.Both, 30).LeanSideways(4), 0.3f, 1.4f, 4).Bounce(Just.Jump(0.1f), 0.3f, 1.4f, 4)
        .Event(0.35f, Say, Own.Lines.More);

    public static Clip AnnoyedTap => field ??= DragonClip.Named("AnnoyedTap")
        .Pose(0, Waiting)
        .Pose(0.3f, Standing.HandOnHip(Side.Both).Grumpy(0.7f).TiltHead(8), Ease.OutBack)
        .Pose(1.6f, Standing.HandOnHip(Side.Both).Grumpy(0.5f).TiltHead(-8))
        .Pose(2.1f, Waiting)
        .Swing(Just.TurnHead(10), 0.4f, 1.6f, 4)
        .Event(0.4f, Say, Art.Character.HmAsking);

    // What may follow a taste.
    public static Clip ConfirmLike => field ??= Short("ConfirmLike", Standing.BowHead(16).Happy().HandOnBelly(Side.Right), Art.Character.Yum);

    public static Clip ConfirmDislike => field ??= Short("ConfirmDislike", Standing.Frown(0.7f).TurnHead(-18).Ears(-20), Art.Character.NoNo);

    public static Clip ConfirmStrong => field ??= DragonClip.Named("ConfirmStrong")
        .Pose(0, Waiting).Claps(Standing.Delighted(), first: 0.4f, times: 3).Pose(1.6f, Waiting).Say(0.3f, Art.Character.Yippee);

    public static Clip ShakeHead => field ??= DragonClip.Named("ShakeHead")
        .Pose(0, Waiting).Pose(0.25f, Standing.Frown(0.6f).ShutEyes(0.6f)).Swing(Just.TurnHead(26), 0.25f, 1.2f, 3).Pose(1.5f, Waiting)
        .Say(0.3f, Art.Character.NoNo);

    public static Clip Skeptical => field ??= Short("Skeptical", Standing.Sceptical().TiltHead(12).Glance(up: -0.6f).HandOnChin(Side.Left), Art.Character.HmPondering);

    public static Clip LookAtBack => field ??= Short("LookAtBack", Standing.TurnHead(45).Twist(12).Curious().Glance(right: 0.8f), Art.Character.Oh);

    /// <summary>
    /// The hook is called at 0.3, exactly when the paw reaches the mouth, and belongs to
    /// KitchenSpeakerAnimation rather than to the dragon's own voice.
    /// </summary>
    public static Clip OopsHandOnMouth => field ??= DragonClip.Named("OopsHandOnMouth")
        .Pose(0, Waiting).Pose(0.3f, Standing.HandToMouth(Side.Right).WideEyes().Shrug(), Ease.OutBack).Hold(1.1f).Pose(1.6f, Waiting)
        .Event(0.3f, nameof(KitchenSpeakerAnimation.PlaySpeakerOopsAnimHook));

    public static Clip OopsArmsToTheSide => field ??= DragonClip.Named("OopsArmsToTheSide")
        .Pose(0, Waiting).Pose(0.3f, Standing.ArmOut(Side.Both).Shrug().Amazed(0.6f), Ease.OutBack).Hold(1.1f).Pose(1.6f, Waiting)
        .Event(0.3f, nameof(KitchenSpeakerAnimation.PlaySpeakerOopsAnimHook));

    /// <summary>
    /// The sniffing swing from 0.4 to 1.4 rides on a head that is already turned and pushed
    /// forward, and ends before the dragon holds its belly at 1.8.
    /// </summary>
    public static Clip SniffCooking => field ??= DragonClip.Named("SniffCooking")
        .Pose(0, Waiting)
        .Pose(0.4f, Standing.Lean(8).TurnHead(30).PokeHead(0.06f).Blissful().Glance(right: 0.6f))
        .Swing(Just.PokeHead(0.03f), 0.4f, 1.4f, 3)
        .Pose(1.8f, Standing.HandOnBelly(Side.Both).Delighted())
        .Pose(2.4f, Waiting)
        .Say(0.5f, Art.Character.Dreamy);

    public static Clip PotOff => field ??= Short("PotOff", Standing.HoldOut(Side.Both).Sad(0.6f).TurnHead(24), Art.Character.Oh);

    public static Clip Shiver => field ??= DragonClip.Named("Shiver")
        .Pose(0, Waiting).Pose(0.3f, Standing.HandsTogether(0, 1.25f).Shrug().Squint().Crouch(0.05f), Ease.OutQuad)
        .Swing(Just.LeanSideways(3), 0.3f, 1.4f, 7).Pose(1.8f, Waiting).Say(0.3f, Own.Lines.Cold);

    public static Clip Amused => field ??= DragonClip.Named("Amused")
        .Pose(0, Waiting).Pose(0.3f, Standing.HandToMouth(Side.Right).Laughing(0.7f).TiltHead(10), Ease.OutBack)
        .Swing(Just.Shrug(0.4f), 0.3f, 1.2f, 4).Pose(1.6f, Waiting).Say(0.3f, Art.Character.Giggle3);

    /// <summary>A glance at a place in the kitchen and back; the environment blend places them around the dragon.</summary>
    public static Clip Glance(float right, float up) => DragonClip.Named($"Glance {right} {up}")
        .Pose(0, Waiting)
        .Pose(0.35f, Standing.TurnHead(-right * 40).BowHead(-up * 22).Twist(-right * 8).Curious().Glance(right: -right * 0.8f, up: up * 0.8f), Ease.OutBack)
        .Hold(1.2f)
        .Pose(1.6f, Waiting);

    /// <summary>
    /// The root is keyed at -3.2 twice, so the dragon stays down for 0.6 seconds. It then rises
    /// past its resting height, to 0.25 at 1.1, and drops back with a squash at 1.4 like a landing.
    /// The sound at 0.9 falls within the rise.
    /// </summary>
    public static Clip IntroHungry => field ??= DragonClip.Named("IntroHungry")
        .Pose(0, Standing.Move(DragonBones.Root, y: -3.2f).ShutEyes())
        .Pose(0.6f, Standing.Move(DragonBones.Root, y: -3.2f).ShutEyes())
        .Pose(1.1f, Standing.ArmUp(Side.Both).Delighted().Move(DragonBones.Root, y: 0.25f), Ease.OutQuad)
        .Pose(1.4f, Standing.ArmOut(Side.Both).Delighted().Squash(0.95f), Ease.InQuad)
        .Pose(2.0f, Standing.HandUp(Side.Right).Delighted())
        .Pose(3.2f, Standing.HandOnBelly(Side.Both).Happy().TiltHead(8))
        .Pose(4.0f, Waiting)
        .Swing(Just.WaveHand(Side.Right, 22), 1.9f, 2.9f, 3).Flutter(0.9f, 1.6f).Wag(1.2f, 3.8f, 5)
        .Event(0.9f, Sfx, Own.Appear);

    /// <summary>
    /// Rises in stages instead of one leap: the root goes from -3.2 to -2.4, -1.2 and 0 at 0.4, 1.2
    /// and 1.9 seconds, and the sniffing swing from 0.4 to 2.0 covers the climb. It ends in Waiting
    /// like IntroHungry, so idling can follow either.
    /// </summary>
    public static Clip IntroSmell => field ??= DragonClip.Named("IntroSmell")
        .Pose(0, Standing.Move(DragonBones.Root, y: -3.2f).Blissful())
        .Pose(0.4f, Standing.Move(DragonBones.Root, y: -2.4f).PokeHead(0.08f).Blissful().BowHead(-10))
        .Pose(1.2f, Standing.Move(DragonBones.Root, y: -1.2f).PokeHead(0.08f).Blissful().TurnHead(-20).BowHead(-10))
        .Pose(1.9f, Standing.Move(DragonBones.Root, y: 0).PokeHead(0.06f).Blissful().TurnHead(20).BowHead(-6))
        .Pose(2.6f, Standing.HandOnBelly(Side.Both).Delighted(), Ease.OutBack)
        .Pose(3.6f, Waiting)
        .Swing(Just.PokeHead(0.03f), 0.4f, 2.0f, 6).Wag(1.8f, 3.4f, 4)
        // What it smells makes its mouth water: a gulp before it says so.
        .Event(1.55f, nameof(KitchenDragonAnimation.PlayEffectAnimHook), Own.Swallow);

    /// <summary>
    /// The common shape of the brief reactions: the pose is reached at 0.3, where the voice starts,
    /// then held, and left for Waiting by 1.5. The name given here also serves as the state's name
    /// in the graph, so it must be unique.
    /// </summary>
    static Clip Short(string name, Pose pose, AudioClip voice) => DragonClip.Named(name)
        .Pose(0, Waiting).Pose(0.3f, pose, Ease.OutBack).Hold(1.0f).Pose(1.5f, Waiting).Say(0.3f, voice);
}
