namespace Kivolanda.Services;

/// <summary>Some addresses of one service. A class with this interface is found and served without being listed anywhere.</summary>
interface IEndpointGroup
{
    /// <summary>The keys of the hosts that answer at these addresses. A key that no other group has makes a new host.</summary>
    string[] Hosts { get; }

    /// <summary>Called once for each host. Patterns start after the host's base address.</summary>
    void Map(Routes routes, BuiltInServices services);
}
