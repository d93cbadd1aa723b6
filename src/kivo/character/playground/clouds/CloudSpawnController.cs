/*
 * Runs a small pool of clouds that are reused rather than destroyed. OnCreate finds the spawn
 * points, checks the setup and places the first clouds; OnEnable starts a routine that keeps
 * adding one after a random wait. Both go through ActivateACloud, and CloudView deactivates its
 * own object past the end limit, which marks it as free here.
 */
namespace Orvel.Kivo.Modules.Clouds;

/// <summary>Keeps a few clouds drifting across the sky: one at each start place, then a new one now and then at the far side.</summary>
public sealed class CloudSpawnController : Component
{
    public const int NUM_CLOUDS = 6;
    public const float MIN_RANDOM_WAIT = 30.0f;
    public const float MAX_RANDOM_WAIT = 45.0f;

    public required Template[] cloudPrefabs;
    public CloudSpawnPointsView? ForceSpawnPoints;

    CloudSpawnPointsView? spawnPoints;
    readonly List<CloudView> clouds = [];
    int cloudType;
    bool allSet = true;
    Routine? spawnRoutine;

    public IReadOnlyList<CloudView> Clouds => clouds;

    /// <summary>
    /// Needs spawn points and at least one prefab, which allSet guards. While the pool is below
    /// NUM_CLOUDS it grows by one on each call, even if a cloud is free.
    /// </summary>
    public void ActivateACloud(Vector3 position)
    {
        if (clouds.Count < NUM_CLOUDS)
        {
            // Spawned inactive so that the search below can pick it; prefabs are taken in turn.
            var cloud = cloudPrefabs[cloudType].Draft().Inactive().Spawn(Owner).Require<CloudView>();
            clouds.Add(cloud);
            cloudType = (cloudType + 1) % cloudPrefabs.Length;
        }
        var free = clouds.Find(cloud => !cloud.Owner.ActiveSelf);
        // With all six clouds in flight none is free, and the request is dropped.
        free?.StartAnimation(position, spawnPoints!.endLimit.Position.X);
    }

    public Vector3 GetSpawnPosition()
    {
        var upper = spawnPoints!.upperStartLimit.Position;
        var lower = spawnPoints.lowerStartLimit.Position;
        static float Between(float upper, float lower) => upper == lower ? upper : Rng.Range(upper, lower);
        return new Vector3(Between(upper.X, lower.X), Between(upper.Y, lower.Y), Between(upper.Z, lower.Z));
    }

    protected override void OnCreate()
    {
        spawnPoints = ForceSpawnPoints ?? Scenes.FindTagged(TagNames.CLOUD_SPAWN_POINTS)?.Get<CloudSpawnPointsView>();
        if (spawnPoints is null)
        {
            Log.Warning("Cannot find cloud spawn points object with tag: " + TagNames.CLOUD_SPAWN_POINTS);
            allSet = false;
        }
        if (cloudPrefabs.Length == 0)
        {
            Log.Warning("No cloud prefabs available to spawn");
            allSet = false;
        }
        if (allSet)
        {
            foreach (var start in spawnPoints!.startPositions)
            {
                ActivateACloud(start.Position);
            }
        }
    }

    protected override void OnEnable()
    {
        if (allSet && spawnRoutine is null)
        {
            spawnRoutine = StartRoutine(SpawnNowAndThen());
        }
    }

    protected override void OnDisable()
    {
        StopRoutine(spawnRoutine);
        // Cleared so that the next OnEnable starts a new routine, which begins with a full wait.
        spawnRoutine = null;
    }

    IEnumerator SpawnNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MIN_RANDOM_WAIT, MAX_RANDOM_WAIT));
            ActivateACloud(GetSpawnPosition());
        }
    }
}
