/*
 * Lays out animation clips as a grid of still dragons, a row to each clip and a column to each
 * moment in it. Build reads the scene's load parameters, has FindClip turn names into clips by
 * reflection, and sizes a flat camera to hold the grid. Each cell gets a dragon of its own,
 * dressed if asked, then posed at its moment. The Ready module reports the scene as ready when it
 * starts.
 */
using System.Globalization;
using System.Reflection;
using Orvel.Kivo.App;
using Orvel.Kivo.Characters;
using Orvel.Kivo.Common;
using Module = Orvel.Kivo.MVC.Module;

namespace Kivolanda.Playtest;

/// <summary>
/// Film strips of the dragon's clips, one to a row: <c>open DragonClipsScene clips=Wave,Walk frames=10 yaw=30</c>. A clip is a static
/// property, of <see cref="DragonClips"/> unless written Type.Property. With <c>outfits=all</c> each frame wears the next outfit, and
/// with <c>turn=45</c> each is turned further.
/// </summary>
sealed class DragonClipsScene : ISceneBuilder
{
    const float CellWidth = 2.9f, CellHeight = 3.8f;

    public string Name => "DragonClipsScene";

    public void Build(Scene scene)
    {
        var options = ApplicationManager.GetKivoSceneManager().GetCurrentSceneLoadParams();
        var clips = options.GetValueOrDefault("clips", "Wave").Split(',').Select(FindClip).ToList();
        var frames = (int)Number("frames", 10);
        // Takes the taller of what the rows need and what the row's width needs at this screen's
        // shape. One clip of 10 frames at 1280x720 is 30 wide, which needs 16.9 of height against
        // 3.8 for the row, so half is about 8.4.
        var halfHeight = MathF.Max(clips.Count * CellHeight, (frames * CellWidth + 1) * Screen.Size.Y / Screen.Size.X) / 2;
        scene.Add(FlatCamera(out var camera, halfHeight), Group("Module").With(new Ready()));
        camera.Background = Palette.Sky;
        foreach (var (row, clip) in clips.Index())
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var dragon = new SceneDragon(AnimatorGraph.Playing(clip), lipSync: false);
                // Switched off so that the pose comes from Show below and does not play on.
                dragon.Animator.Enabled = false;
                // Columns are centred on zero: 10 frames run from -13.05 to 13.05. The first clip
                // has the top row; with two clips the rows stand at 0.2 and -3.6.
                scene.Add(dragon.Root.Turned(0, Number("yaw", 20) + Number("turn", 0) * frame)
                    .At((frame - (frames - 1) / 2f) * CellWidth, (clips.Count / 2f - row - 1) * CellHeight + 0.2f));
                // The key alone decides; its value is not read.
                if (options.ContainsKey("outfits"))
                {
                    Dress(dragon.Garments, frame);
                }
                // Samples the middle of equal slices: 10 frames show 5%, 15% and so on to 95% of
                // the clip, so a looping clip does not show its seam twice.
                dragon.Animator.Show(clip, clip.Length * (frame + 0.5f) / frames);
            }
        }

        // Invariant culture keeps "2.5" readable whatever the machine's language; text that is no
        // number throws.
        float Number(string key, float usual) => options.TryGetValue(key, out var text) ? float.Parse(text, CultureInfo.InvariantCulture) : usual;
    }

    static Clip FindClip(string name)
    {
        const BindingFlags AnyStatic =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // "Wave" is looked up on DragonClips, "Type.Wave" on the first type of that simple name in
        // the same assembly, whatever its namespace. An unknown type fails in First; an unknown
        // property, or one that holds no Clip, gives the ArgumentException.
        var words = name.Split('.');
        var type = words.Length == 1 ? typeof(DragonClips) : typeof(DragonClips).Assembly.GetTypes().First(each => each.Name == words[0]);
        return type.GetProperty(words[^1], AnyStatic)?.GetValue(null) as Clip ?? throw new ArgumentException($"There is no clip called '{name}'.");
    }

    static void Dress(DragonGarmentHandler garments, int number)
    {
        var outfits = Wardrobe.Config.GetOutfits();
        // Wraps round when there are more frames than outfits: with 4 outfits, frame 5 wears the
        // one at index 1.
        var outfit = outfits[number % outfits.Count];
        outfit.GetAllGarments().ForEach(garment => garments.AddGarment(garment, updateState: false));
        garments.SetCustomSkin(outfit.customDragonSkin);
    }

    sealed class Ready : Module
    {
        protected override void OnStart() => MarkSceneAsReady();
    }
}
