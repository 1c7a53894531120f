using Tolva.Soak.Tests;

/// <summary>The runtime looks for this name, outside any namespace, in the assembly that DOTNET_STARTUP_HOOKS gives it.</summary>
internal static class StartupHook
{
    public static void Initialize() => Saboteur.LieInWait();
}
