using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvel.Util;

/// <summary>The form in which lists are kept in the preferences: {"Items":[...]}.</summary>
public static class JsonArrayHelper
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T>(array), options);

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static T[] FromJson<T>(string text) =>
        JsonSerializer.Deserialize<Wrapper<T>>(text, options)?.Items ?? throw new JsonException("There is no list under \"Items\".");

    sealed record Wrapper<T>(T[]? Items);
}
