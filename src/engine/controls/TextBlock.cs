using System.Text.RegularExpressions;

namespace Orvel.Engine;

/// <summary>A text cut into styled words and broken into lines. Lengths within it are in font sizes.</summary>
sealed partial class TextBlock
{
    public const float LineHeight = 1.25f;
    public const float Baseline = 0.97f;

    readonly List<Word> words = [];
    (string, TextStyle, bool) source;
    (float FontSize, float Width) arrangedFor;
    float widestParagraph;

    public List<(Word Word, int Line, float X)> Placed { get; } = [];
    public List<float> LineWidths { get; } = [];
    public float FontSize => arrangedFor.FontSize;
    public float UnwrappedWidth => widestParagraph * FontSize;

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Rises when it would look different.</summary>
    public int Version { get; private set; }

    public void Set(string text, TextStyle style, bool readsTags)
    {
        if (source == (text, style, readsTags))
        {
            return;
        }
        (source, arrangedFor) = ((text, style, readsTags), default);
        words.Clear();
        var tagged = TextStyle.Regular;
        foreach (var match in Tokens().EnumerateMatches(text))
        {
            var token = text.Substring(match.Index, match.Length);
            if (readsTags && token is "<b>" or "<i>" or "</b>" or "</i>")
            {
                var flag = token[^2] == 'b' ? TextStyle.Bold : TextStyle.Italic;
                tagged = token[1] == '/' ? tagged & ~flag : tagged | flag;
                continue;
            }
            words.Add(new Word(token, style | tagged, token == "\n" ? 0 : Fonts.Width(token, style | tagged)));
        }
        widestParagraph = Break(float.PositiveInfinity);
        Version++;
    }

    public void Arrange(float fontSize, float width)
    {
        // Any width that is enough gives the same lines.
        var wanted = (fontSize, width >= widestParagraph * fontSize - 0.01f ? float.PositiveInfinity : width);
        if (arrangedFor != wanted)
        {
            arrangedFor = wanted;
            Size = new Vector2(Break(arrangedFor.Width / fontSize), LineWidths.Count * LineHeight) * fontSize;
            Version++;
        }
    }

    /// <summary>Very long words come in lengths, so that an address or an id can be wrapped too.</summary>
    [GeneratedRegex(@"</?[bi]>|\n| +|[^ \r\n<]{25}|<|[^ \r\n<]+")]
    private static partial Regex Tokens();

    /// <summary>Returns the width of the widest line.</summary>
    float Break(float limit)
    {
        Placed.Clear();
        LineWidths.Clear();
        float x = 0, inked = 0, widest = 0;
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (word.Text == "\n" || (inked > 0 && !word.IsBlank && words[i - 1].AllowsBreakAfter && x + UnbrokenWidth(i) > limit))
            {
                LineWidths.Add(inked);
                (x, inked) = (0, 0);
            }
            if (!word.IsBlank)
            {
                Placed.Add((word, LineWidths.Count, x));
                inked = x + word.Width;
                widest = MathF.Max(widest, inked);
            }
            x += word.Width;
        }
        LineWidths.Add(inked);
        return widest;
    }

    /// <summary>A change of style inside a word is no place to break it.</summary>
    float UnbrokenWidth(int first)
    {
        var width = words[first].Width;
        for (var i = first + 1; i < words.Count && !words[i].IsBlank && !words[i - 1].AllowsBreakAfter; i++)
        {
            width += words[i].Width;
        }
        return width;
    }

    public readonly record struct Word(string Text, TextStyle Style, float Width)
    {
        public bool IsBlank => Text[0] is ' ' or '\n';
        public bool AllowsBreakAfter => IsBlank || Text.Length == 25;
    }
}
