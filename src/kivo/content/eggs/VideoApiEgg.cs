namespace Orvel.Kivo.DynamicContent;

/// <summary>An egg that the video service announced, made for one opening from a template.</summary>
public sealed class VideoApiEgg : BaseEggAsset
{
    public string? videoOrvelId;

    public VideoApiEgg Copy() => (VideoApiEgg)MemberwiseClone();
}
