namespace Orvel.Kivo.Modules.WakeUp;

public enum WakeUpStartVariant
{
    /// <summary>Opened to greet a returning child: the start screen comes first.</summary>
    Intro = 0,
    Standard = 1,
}
