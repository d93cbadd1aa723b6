namespace Orvel.Quenta;

/// <summary>One platform's description of the machine.</summary>
public interface IDevice
{
    string GetManufacturer();

    string GetModel();

    string GetOsName();

    string GetOsVersion();

    string GetHardwareType();

    string GetHardwareSubType();
}
