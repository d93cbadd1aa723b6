/*
 * Builds animation clips from JSON records. Clip makes a named clip, then adds the record's key
 * poses, swings, hops and events in that order, and sets a length last. Pose strings go through
 * Parse, which starts from nothing and applies one word after another, finding each name in one of
 * three tables according to the argument it takes. The small readers at the end check the JSON
 * kind before reading, so a missing or wrongly typed value becomes a fallback and the rest of the
 * record still counts.
 */
using System.Globalization;
using System.Text.Json;
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The dragon's clips written as data, for content that arrives in bundles: key poses in the words of <see cref="DragonPoses"/>, such as
/// <c>"Standing Delighted ArmUp:Both Jump:0.3"</c>, with swings, hops and events that only declared hooks receive.
/// <c>{"name": "PizzaJoy", "length": 2.4, "poses": [{"at": 0, "pose": "Standing"}, …], "swings": [{"pose": "TurnHead:20", "from": 0.4,
/// "to": 1.6, "times": 3}], "hops": [{"from": 0.3, "to": 0.7, "height": 0.3}], "events": [{"at": 0.5, "hook": "SayHook", "sound": SOUND}]}</c>.
/// </summary>
public static class DragonPoseWords
{
    /// <summary>
    /// The argument may be left out and is then 1: "Sad" is full, "Sad:0.5" half. Lambdas are
    /// needed because some of these methods, such as ShutEyes, have a further optional side that a
    /// plain method reference could not fill in.
    /// </summary>
    static readonly Dictionary<string, Func<Pose, float, Pose>> amounts = new(StringComparer.Ordinal)
    {
        ["Happy"] = (p, a) => p.Happy(a),
        ["Delighted"] = (p, a) => p.Delighted(a),
        ["Laughing"] = (p, a) => p.Laughing(a),
        ["Blissful"] = (p, a) => p.Blissful(a),
        ["Amazed"] = (p, a) => p.Amazed(a),
        ["Curious"] = (p, a) => p.Curious(a),
        ["Sceptical"] = (p, a) => p.Sceptical(a),
        ["Worried"] = (p, a) => p.Worried(a),
        ["Sad"] = (p, a) => p.Sad(a),
        ["Grumpy"] = (p, a) => p.Grumpy(a),
        ["Disgusted"] = (p, a) => p.Disgusted(a),
        ["Wincing"] = (p, a) => p.Wincing(a),
        ["Dizzy"] = (p, a) => p.Dizzy(a),
        ["Sleepy"] = (p, a) => p.Sleepy(a),
        ["Smile"] = (p, a) => p.Smile(a),
        ["Frown"] = (p, a) => p.Frown(a),
        ["Pucker"] = (p, a) => p.Pucker(a),
        ["PuffCheeks"] = (p, a) => p.PuffCheeks(a),
        ["OpenMouth"] = (p, a) => p.OpenMouth(a),
        ["TongueOut"] = (p, a) => p.TongueOut(a),
        ["ShutEyes"] = (p, a) => p.ShutEyes(a),
        ["Squint"] = (p, a) => p.Squint(a),
        ["WideEyes"] = (p, a) => p.WideEyes(a),
        ["RaiseBrows"] = (p, a) => p.RaiseBrows(a),
        ["PuffBelly"] = (p, a) => p.PuffBelly(a),
        ["Shrug"] = (p, a) => p.Shrug(a),
    };

    /// <summary>
    /// These need a number, in the method's own unit: "TurnHead:20" is degrees, "Jump:0.3" a
    /// height. There is no natural full amount to assume, so the bare word "Jump" is warned about
    /// and left out.
    /// </summary>
    static readonly Dictionary<string, Func<Pose, float, Pose>> measures = new(StringComparer.Ordinal)
    {
        ["Jump"] = (p, a) => p.Jump(a),
        ["Crouch"] = (p, a) => p.Crouch(a),
        ["Squash"] = (p, a) => p.Squash(a),
        ["Lean"] = (p, a) => p.Lean(a),
        ["LeanSideways"] = (p, a) => p.LeanSideways(a),
        ["Twist"] = (p, a) => p.Twist(a),
        ["Sway"] = (p, a) => p.Sway(a),
        ["Spin"] = (p, a) => p.Spin(a),
        ["TurnHead"] = (p, a) => p.TurnHead(a),
        ["BowHead"] = (p, a) => p.BowHead(a),
        ["TiltHead"] = (p, a) => p.TiltHead(a),
        ["PokeHead"] = (p, a) => p.PokeHead(a),
        ["Ears"] = (p, a) => p.Ears(a),
        ["FlapWings"] = (p, a) => p.FlapWings(a),
        ["FoldWings"] = (p, a) => p.FoldWings(a),
        ["WagTail"] = (p, a) => p.WagTail(a),
        ["LiftTail"] = (p, a) => p.LiftTail(a),
        ["Tiptoe"] = (p, a) => p.Tiptoe(a),
    };

    /// <summary>
    /// The argument is a Side by its exact name, as in "ArmUp:Left", and Both if left out. Those
    /// placed on the head read its turn so far: "TurnHead:20 HandOnCheek" follows the turned cheek,
    /// the other order does not.
    /// </summary>
    static readonly Dictionary<string, Func<Pose, Side, Pose>> hands = new(StringComparer.Ordinal)
    {
        ["ArmDown"] = (p, s) => p.ArmDown(s),
        ["ArmOut"] = (p, s) => p.ArmOut(s),
        ["ArmUp"] = (p, s) => p.ArmUp(s),
        ["ArmBack"] = (p, s) => p.ArmBack(s),
        ["HandUp"] = (p, s) => p.HandUp(s),
        ["PawUp"] = (p, s) => p.PawUp(s),
        ["HoldOut"] = (p, s) => p.HoldOut(s),
        ["HandOnBelly"] = (p, s) => p.HandOnBelly(s),
        ["HandOnHip"] = (p, s) => p.HandOnHip(s),
        ["HandToMouth"] = (p, s) => p.HandToMouth(s),
        ["HandOnChin"] = (p, s) => p.HandOnChin(s),
        ["HandOnCheek"] = (p, s) => p.HandOnCheek(s),
        ["HandOnHead"] = (p, s) => p.HandOnHead(s),
    };

    /// <summary>A pose from its words; a word that is not known is a warning and is left out.</summary>
    public static Pose Parse(string? words)
    {
        // Standing is not implied, so that "TurnHead:20" can serve as the bare amount of a swing.
        // A key pose has to name Standing or Sitting itself.
        var pose = Pose.Rest;
        foreach (var word in (words ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, argument) = word.IndexOf(':') is var colon and >= 0 ? (word[..colon], word[(colon + 1)..]) : (word, null);
            if (name == "Standing")
            {
                // This adds and does not replace, so it belongs first: after "ArmUp" it would add
                // the lowered arms' turns to the raised ones.
                pose += Standing;
            }
            else if (name == "Sitting")
            {
                // Sitting is built on Standing, so naming both would count the smile and the arms
                // twice.
                pose += Sitting;
            }
            else if (name == "HandsTogether")
            {
                pose = pose.HandsTogether();
            }
            else if (amounts.TryGetValue(name, out var amount))
            {
                pose = amount(pose, Number(argument, 1));
            }
            else if (measures.TryGetValue(name, out var measure) && argument is not null)
            {
                // Without an argument the word falls through to the warning; with one that is no
                // number it counts as 0.
                pose = measure(pose, Number(argument, 0));
            }
            else if (hands.TryGetValue(name, out var hand) && Enum.TryParse<Side>(argument ?? "Both", out var side))
            {
                pose = hand(pose, side);
            }
            else
            {
                // Only this word is lost; the others still make the pose.
                Log.Warning($"A dragon pose has a word that is not known: '{word}'");
            }
        }
        return pose;
    }

    /// <summary>A clip from its record; sounds of the events are found by <paramref name="sound"/>.</summary>
    public static Clip Clip(JsonElement record, Func<string?, AudioClip?> sound)
    {
        // What the calls below return is ignored, so they must change this clip in place.
        var clip = DragonClip.Named(Text(record, "name") ?? "BundleClip");
        foreach (var key in Items(record, "poses"))
        {
            // The easing is the same for all bundled poses: OutBack runs a little past the pose
            // and settles back.
            clip.Pose(Float(key, "at"), Parse(Text(key, "pose")), Ease.OutBack);
        }
        foreach (var swing in Items(record, "swings"))
        {
            // The pose here is an amount to swing by. A missing "times" reads as 0 and is raised
            // to 1.
            clip.Swing(Parse(Text(swing, "pose")), Float(swing, "from"), Float(swing, "to"), MathF.Max(1, Float(swing, "times")));
        }
        foreach (var hop in Items(record, "hops"))
        {
            clip.Hop(Float(hop, "from"), Float(hop, "to"), Float(hop, "height", 0.3f));
        }
        foreach (var passed in Items(record, "events"))
        {
            if (Text(passed, "hook") is { } hook)
            {
                // The lookup is called even when the event names no sound, so it must accept null.
                // A sound that is found wins over "text"; with neither, the hook gets null. The
                // cast lets one expression yield a clip or a string.
                clip.Event(Float(passed, "at"), hook, (object?)sound(Text(passed, "sound")) ?? Text(passed, "text"));
            }
        }
        // A length that is missing, zero or negative leaves the clip's own timing alone.
        if (Float(record, "length") is > 0 and var length)
        {
            clip.Lasting(length);
        }
        return clip;
    }

    /// <summary>
    /// The invariant culture keeps "0.3" the same number on a machine that writes decimals with a
    /// comma.
    /// </summary>
    static float Number(string? text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// The object check comes first because TryGetProperty throws on any other kind.
    /// </summary>
    static string? Text(JsonElement record, string key) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// A number in quotes, such as "0.4", is a string in JSON and gives the fallback.
    /// </summary>
    static float Float(JsonElement record, string key, float fallback = 0) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number
            ? value.GetSingle() : fallback;

    /// <summary>
    /// A missing array gives no items, so its loop does nothing; entries that are not objects are
    /// skipped.
    /// </summary>
    static IEnumerable<JsonElement> Items(JsonElement record, string key) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray().Where(item => item.ValueKind == JsonValueKind.Object) : [];
}
