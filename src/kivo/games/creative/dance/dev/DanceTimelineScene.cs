namespace Orvel.Kivo.Modules.Dance;

/// <summary>
/// A developer's stage for the show's layout: the dragon alone on the stage, and buttons that lay out a show of one category's moves
/// to a song, start it, and go on to the next category or song.
/// </summary>
public sealed class DanceTimelineScene : ISceneBuilder
{
    public string Name => "DanceTimelineScene";

    public void Build(Scene scene)
    {
        var dragon = DancingDragon.Create(DanceContent.GameConfig, out var dragonAnimation, out _).Scaled(DancingDragon.Size).SortedAsOne(0);
        var show = DanceShow.Create(dragonAnimation.Owner, out var showPlayer, out var choreography);
        var (songs, categories) = (DanceContent.Songs.songs, DanceContent.Categories.categories);
        var tester = show.Add(new DanceTimelineTester { testData = Data(songs[0], categories[0]), choreographyController = choreography });
        var (song, category) = (0, 0);
        void Next(ref int index, int count)
        {
            index = (index + 1) % count;
            showPlayer.Stop();
            tester.testData = Data(songs[song], categories[category]);
        }

        scene.Add(
            FlatCamera(out _, 5.4f).At(0, 0, -20),
            Stage.Scenery(),
            Group("DragonSpot", dragon).At(0, Stage.FloorY, 6),
            show,
            ScreenCanvas("Buttons", 0, Row("Row", 10,
                    TextButton("Build", "Build", tester.BuildTimeline).Sized(200, 88),
                    TextButton("Start", "Start", tester.StartTimeline).Sized(200, 88),
                    TextButton("Category", "Category", () => Next(ref category, categories.Count)).Sized(200, 88),
                    TextButton("Song", "Song", () => Next(ref song, songs.Count)).Sized(200, 88))
                .Aligned(Anchor.Center).Along(Anchor.Bottom, 130)));
    }

    static TimelineBuilderTestData Data(SongConfig song, DanceMoveCategory category) =>
        new() { songConfig = song, category = category, danceMoves = [.. category.danceMoves] };
}
