namespace Orvel.Kivo.App;

/// <summary>The base addresses of the app's own services, from the settings.</summary>
public static class ApiHosts
{
    public static string Production => Setting("api");
    public static string Staging => Setting("stagingApi");
    public static string Review => Setting("reviewApi");
    public static string ReviewUser => Setting("reviewUser");
    public static string ReviewPassword => Setting("reviewPassword");
    public static string Local => Setting("localApi");

    static string Setting(string key) => Platform.Hosts.GetValueOrDefault(key, "");
}
