/*
 * Turns one line of text into an action on the running game and a JSON answer about it. Answer
 * splits the line into words, Run picks the step by their pattern, and helpers such as Point, Name
 * and Number turn words into arguments. Steps that take time run frames through the shared stage,
 * so the state left by one line is where the next begins. A StepFailure thrown at any depth ends
 * up as an error in the answer, which still reports the game's state.
 */
using System.Text.Json.Nodes;

namespace Kivolanda.Playtest;

/// <summary>Carries out the lines of a script, and answers each.</summary>
sealed class Steps(Stage stage, int seed, bool live)
{
    /// <summary>
    /// Seconds of game time, not real time: 30 s are 900 frames at 30 a second.
    /// </summary>
    const double DefaultPatience = 30;

    readonly Hands hands = new(stage, seed);

    public JsonObject Answer(string line)
    {
        JsonObject answer = new() { ["ok"] = true };
        try
        {
            // Dropping empty entries means that a run of spaces counts as one, also inside names.
            Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), answer);
        }
        catch (Exception exception) when (exception is StepFailure or FormatException || SafeFile.IsDiskTrouble(exception))
        {
            // Whatever Run put into the answer before it failed stays there. Exceptions other than
            // those in the filter pass on to the caller.
            answer["ok"] = false;
            answer["error"] = $"{line}: {exception.Message}";
        }
        answer["time"] = Journal.Time;
        answer["scene"] = AppProbe.Scene;
        answer["phase"] = AppProbe.Phase;
        answer["navigation"] = AppProbe.Navigation;
        answer["journal"] = stage.Journal.Take();
        if (live)
        {
            // Taking the value resets it, so each answer covers only the frames since the previous
            // one.
            answer["slowestFrameMs"] = stage.TakeSlowestFrame();
        }
        return answer;
    }

    void Run(string[] words, JsonObject answer)
    {
        // The patterns check the number of words too, so "wait" without seconds falls through to
        // the default and fails as an unknown step.
        switch (words)
        {
            case ["wait", var seconds]:
                stage.Run(Number(seconds));
                break;
            case ["until", var kind, _, ..]:
                Until(kind, words[2..]);
                break;
            case ["open", var scene, .. var parameters]:
                Open(scene, parameters);
                break;
            case ["read", _, ..]:
                Read(Name(words[1..]), answer);
                break;
            case ["look"]:
                answer["touchable"] = new JsonArray([.. Touchable.OnScreen().Select(touchable => touchable.ToJson())]);
                break;
            case ["where", _, ..]:
                Where(Name(words[1..]), answer);
                break;
            case ["tap", _, ..]:
                hands.Tap(Point(words[1..]));
                break;
            case ["down", var finger, _, ..]:
                hands.Down(Finger(finger), Point(words[2..]));
                break;
            // The last word is the duration and the words between are the target: "move 0 100 200
            // 0.5" goes to the point 100, 200 in half a second.
            case ["move", var finger, _, .., var seconds]:
                hands.Move(Finger(finger), Point(words[2..^1]), Number(seconds));
                break;
            case ["up", var finger]:
                hands.Up(Finger(finger));
                break;
            case ["cancel", var finger]:
                hands.Cancel(Finger(finger));
                break;
            case ["mash", var seconds]:
                hands.Mash(Number(seconds), Rect.Between(default, Screen.Size));
                break;
            case ["mash", var seconds, var left, var top, var right, var bottom]:
                // Point flips y, so left and bottom make the lower corner. On a screen 1,000 high,
                // top 100 and bottom 400 become y from 600 to 900.
                hands.Mash(Number(seconds), Rect.Between(Point([left, bottom]), Point([right, top])));
                break;
            case ["type", _, ..]:
                Keyboard.Type(Name(words[1..]));
                break;
            case ["key", var name] when Enum.TryParse(name, ignoreCase: true, out Key key):
                Keyboard.Press(key);
                break;
            case ["fail", var host]:
                stage.Host.Services.Fail(BuiltIn(host));
                break;
            case ["fail", var host, var status, .. var body]:
                stage.Host.Services.Fail(BuiltIn(host), int.Parse(status), string.Join(' ', body));
                break;
            case ["mend", var host]:
                stage.Host.Services.Mend(BuiltIn(host));
                break;
            case ["pause"]:
                // While the game is paused, RunFrame throws, so steps that need frames fail until
                // a resume.
                Game.SetFocus(false);
                Game.SetPaused(true);
                break;
            case ["resume"] or ["resume", _]:
                // The calendar moves while the game is still paused and no frame runs, so the app
                // wakes up to find the time already gone by.
                stage.Calendar.Advance(TimeSpan.FromSeconds(words.Length > 1 ? Number(words[1]) : 0));
                Game.SetPaused(false);
                Game.SetFocus(true);
                break;
            case ["shot", var file]:
                Pictures.Shot(file);
                break;
            case ["strip", var file, var seconds, var frames]:
                Pictures.Strip(stage, file, Number(seconds), Math.Max(1, int.Parse(frames)));
                break;
            case ["record", var file, var seconds]:
                Recorder.Record(stage, file, Number(seconds));
                break;
            case ["film", var folder, var seconds]:
                Recorder.Film(stage, folder, Number(seconds));
                break;
            case ["count"]:
                Count(answer);
                break;
            case ["measure"]:
                // There is a meter only in a bench run; otherwise this does nothing and still
                // answers ok.
                stage.Meter?.StartMeasuring();
                break;
            case ["measure", "growth"]:
                stage.Meter?.StartMeasuring(growth: true);
                break;
            default:
                throw new StepFailure("There is no such step.");
        }
    }

    /// <summary>The words of a text on screen, found by its name or the end of its path, and the state of a switch there.</summary>
    /// <summary>The world position of an active object, found by its name or the end of its path.</summary>
    static void Where(string name, JsonObject answer)
    {
        // The slashes in front make the match start at a whole part of the path: "Face" finds
        // "Card 3/Face" but not "Card 3/Surface". The first match wins.
        var found = Scenes.AllObjects().Find(o => $"/{o.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            ?? throw new StepFailure("No active object has that name.");
        answer["position"] = new JsonArray(found.Position.X, found.Position.Y, found.Position.Z);
        var shown = found.GetAllInChildren<SpriteRenderer>().Where(renderer => renderer.Enabled && renderer.Owner.ActiveInHierarchy).ToList();
        // Bounds are left out of the answer when there is no main camera or no visible sprite
        // renderer with a sprite; the position is given regardless.
        if (Camera.Main is { } eye && shown.Where(renderer => renderer.Sprite is not null).Select(renderer => Touchable.Projected(renderer.Bounds, eye)).ToList() is [_, ..] rects)
        {
            var (min, max) = (rects.Select(r => r.Min).Aggregate(Vector2.Min), rects.Select(r => r.Max).Aggregate(Vector2.Max));
            // Screen y grows upwards but answers count from the top, so max.Y gives the top edge.
            // Rounding goes outwards: at height 1,000, y from 200.4 to 300.6 becomes 699 to 800.
            answer["bounds"] = new JsonArray((int)MathF.Floor(min.X), (int)MathF.Floor(Screen.Height - max.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(Screen.Height - min.Y));
        }
        var pictures = shown.Select(renderer => renderer.Sprite)
            .Concat(found.GetAllInChildren<Image>().Where(image => image.Enabled && image.Owner.ActiveInHierarchy).Select(image => image.Sprite));
        // OfType drops the nulls of renderers and images that have no sprite.
        answer["sprites"] = new JsonArray([.. pictures.OfType<Sprite>().Select(sprite => JsonValue.Create(sprite.Name))]);
    }

    /// <summary>
    /// Looks only at active objects with a ControlRect. The object's own Text comes before one in
    /// its children, "text" is null if neither exists, and "on" appears only for a Toggle on the
    /// object itself.
    /// </summary>
    static void Read(string name, JsonObject answer)
    {
        var found = Scenes.FindAll<ControlRect>().Select(rect => rect.Owner).FirstOrDefault(o => o.ActiveInHierarchy
            && $"/{o.Path}".EndsWith($"/{name}", StringComparison.Ordinal)) ?? throw new StepFailure("There is no such thing on screen.");
        answer["text"] = (found.Get<Text>() ?? found.GetInChildren<Text>())?.Value;
        if (found.Get<Toggle>() is { } toggle)
        {
            answer["on"] = toggle.IsOn;
        }
    }

    void Until(string kind, string[] words)
    {
        // A name may hold spaces and end in a number; quote it to keep that number from being read as the seconds.
        var timed = words.Length > 1 && double.TryParse(words[^1], out _);
        // "Card 3" without quotes waits 3 seconds for "Card". With quotes the last word is 3",
        // which does not parse, so the whole name is kept and Name trims the quotes. A single word
        // is a name even if it is a number.
        var name = Name(timed ? words[..^1] : words);
        Func<bool> reached = kind switch
        {
            "scene" => () => name == "*" ? stage.App.IsPastSplash : stage.App.VisibleScene == name,
            "touchable" => () => Touchable.Find(name) is not null,
            "phase" => () => AppProbe.Phase == name,
            "navigation" => () => AppProbe.Navigation == name,
            _ => throw new StepFailure($"There is no waiting for a {kind}."),
        };
        // The condition is checked before the first frame, so one that already holds costs no
        // time, and 0 seconds means a single check.
        stage.RunUntil(reached, timed ? Number(words[^1]) : DefaultPatience, "Not so");
    }

    void Open(string scene, string[] parameters)
    {
        // Checked first so that a mistyped scene fails at once instead of after the waits below.
        if (!Scenes.IsRegistered(scene))
        {
            throw new StepFailure("There is no such scene.");
        }
        Dictionary<string, string> values = [];
        foreach (var pair in parameters.Select(parameter => parameter.Split('=', 2)))
        {
            // Only the first equals sign splits: "q=a=b" sets q to "a=b". A repeated key keeps its
            // last value.
            values[pair[0]] = pair.Length == 2 ? pair[1] : throw new StepFailure("A parameter is written key=value.");
        }
        // Opening needs a scene to leave, so the splash must be over first. This wait and the one
        // below each have their own 30 seconds.
        stage.RunUntil(() => stage.App.IsPastSplash, DefaultPatience, "No scene to leave");
        stage.App.Open(scene, values);
        stage.RunUntil(() => stage.App.VisibleScene == scene, DefaultPatience, "Not visible");
    }

    string BuiltIn(string host) => stage.Host.Services.Serves(host) ? host : throw new StepFailure("That is not a built-in host.");

    void Count(JsonObject answer)
    {
        answer["objects"] = Scenes.AllObjects(includeInactive: true).Count;
        answer["routines"] = Routines.Count;
        answer["tweens"] = Tweens.Count;
        answer["listeners"] = AppProbe.CountListeners();
        answer["textures"] = stage.Host.Window.Graphics.TextureCount;
        answer["textureBytes"] = stage.Host.Window.Graphics.TextureBytes;
        // The forced collection keeps garbage awaiting collection from passing for growth between
        // two counts.
        answer["heapBytes"] = GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Two numbers from the top left, or the name of something touchable.</summary>
    static Vector2 Point(string[] words) =>
        words is [var first, var second] && float.TryParse(first, out var x) && float.TryParse(second, out var y)
            ? new Vector2(x, Screen.Height - y)
            : Touchable.Find(Name(words))?.Point ?? throw new StepFailure("Nothing of that name is touchable.");

    static string Name(string[] words) => string.Join(' ', words).Trim('"');

    static int Finger(string word) =>
        int.TryParse(word, out var finger) && finger is >= 0 and < Touches.MaxFingers ? finger : throw new StepFailure("Fingers are 0 to 9.");

    /// <summary>
    /// Negative numbers must stop here: -1 would become -30 frames, and the countdown in RunUntil,
    /// which gives up at exactly 0, would never reach its end.
    /// </summary>
    static double Number(string word) =>
        double.TryParse(word, out var number) && double.IsFinite(number) && number >= 0
            ? number
            : throw new StepFailure($"'{word}' is not a number of seconds.");
}
