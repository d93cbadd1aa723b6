namespace Orvel.Talvane;

/// <summary>The install's place among a hundred, which decides the experiments that it takes part in.</summary>
public static class BucketId
{
    public const int BUCKET_ID_RANGE_MIN = 1;
    public const int BUCKET_ID_RANGE_MAX = 100;

    const string Key = "experiments-bucket-id";

    public static int GetUserBucketId()
    {
        if (Preferences.GetInt(Key, BUCKET_ID_RANGE_MIN - 1) < BUCKET_ID_RANGE_MIN)
        {
            Preferences.SetInt(Key, Rng.Range(BUCKET_ID_RANGE_MIN, BUCKET_ID_RANGE_MAX + 1));
        }
        return Preferences.GetInt(Key);
    }
}
