namespace Orvel.Kivo.Modules.Dance;

/// <summary>A song and some moves to try the show's layout with, outside the studio.</summary>
public sealed class TimelineBuilderTestData
{
    public required SongConfig songConfig;
    public List<DanceMove> danceMoves = [];
    public required DanceMoveCategory category;
}

/// <summary>A developer's harness: lays out a show from test data, and plays it.</summary>
public sealed class DanceTimelineTester : Component
{
    public required TimelineBuilderTestData testData;
    public required DanceChoreographyController choreographyController;

    readonly Logger logger = LogManager.GetLogger(typeof(DanceTimelineTester));

    public void BuildTimeline()
    {
        var choreography = new DanceChoreography(testData.danceMoves.Count);
        foreach (var move in testData.danceMoves)
        {
            choreography.AddMove(move, testData.category);
        }
        choreographyController.PreparePerformance(choreography, testData.songConfig);
        logger.Debug("Timeline created");
    }

    public void StartTimeline()
    {
        choreographyController.StartDance();
        logger.Debug("Timeline started");
    }
}
