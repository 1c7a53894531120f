using System.Reflection.Metadata;

[assembly: MetadataUpdateHandler(typeof(AssemblyUtils))]

namespace TolvaSDK;

/// <summary>Follows the runtime's hot reload, which calls the two methods by name.</summary>
public static class AssemblyUtils
{
    public static bool IsReloading { get; private set; }

    internal static void ClearCache(Type[]? i_Updated) => IsReloading = true;

    internal static void UpdateApplication(Type[]? i_Updated) => IsReloading = false;
}
