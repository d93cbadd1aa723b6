namespace Orvel.Kivo.Common.Navigation;

/// <summary>The colours that video buttons wear until their pictures arrive.</summary>
public sealed class CategoryDefaultColors
{
    public List<Color> colors = [];

    public Color GetColor(int index) => colors.Count == 0 ? Color.White : colors[index % colors.Count];
}
