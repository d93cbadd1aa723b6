namespace Kivolanda.Services;

/// <summary>A request as it arrived. The target is the path and query after the host's base address, still escaped.</summary>
public sealed record ServedRequest(string Host, string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body);
