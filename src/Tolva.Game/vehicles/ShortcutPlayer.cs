namespace Tolva.Game.Vehicles;

/// <summary>Reaches the player's vehicle from anywhere.</summary>
public static class ShortcutPlayer
{
    private static readonly WeakReference<Player?> s_Player = new(null);

    /// <summary>The vehicle of the current race; none in the menus.</summary>
    public static Player? Player => s_Player.TryGetTarget(out Player? player) && !player.IsDestroyed ? player : null;

    public static Transform? MyTransform => Player?.MyTransform;

    public static void Change(Player i_Player) => s_Player.SetTarget(i_Player);
}
