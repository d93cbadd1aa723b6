namespace Orvel.Kivo.App;

/// <summary>Which programmes the editors want suggested.</summary>
public sealed class PrioritizedVideoContent
{
    public EndNavigation? endNavigation;
}

/// <summary>The suggestions at the end of a game.</summary>
public sealed class EndNavigation
{
    public PromoTagsSection? promo;
    public StandardTagsSection? standard;
}

/// <summary>What is promoted after every game.</summary>
public sealed class PromoTagsSection
{
    public TagConfig? defaultConfig;
}

/// <summary>What goes with each game, and with the rest.</summary>
public sealed class StandardTagsSection
{
    public List<GameTagConfig?>? gameConfigs = [];
    public TagConfig? defaultConfig;

    public GameTagConfig? FindGameTagConfig(string canonicalGameName) =>
        gameConfigs?.Find(config => config is not null && config.canonicalGameName == canonicalGameName);
}

/// <summary>Tags to look for, and how many matches to take.</summary>
public class TagConfig
{
    public List<string>? tags = [];
    public int maxItems;

    public bool MatchesAnyTag(IEnumerable<string>? tagNames) => tagNames is not null && tags is not null && tagNames.Any(tags.Contains);
}

/// <summary>The tags for one game.</summary>
public sealed class GameTagConfig : TagConfig
{
    public string? canonicalGameName = "";
}
