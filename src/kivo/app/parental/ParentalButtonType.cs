namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>What a parental button opens the dialog for.</summary>
public enum ParentalButtonType
{
    Settings = 0,
    Unlock = 1,
}
