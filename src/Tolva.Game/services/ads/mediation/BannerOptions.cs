using System.Globalization;

namespace Tolva.Game.Services;

/// <param name="Position">An <see cref="Anchor"/> of the screen.</param>
public sealed record BannerOptions(Vector2 Position, Color Background, string Placement)
{
    public const string RefreshKey = "ad_refresh_seconds";

    /// <summary>For the mediation service itself.</summary>
    public Dictionary<string, string> LocalParameters { get; } = [];

    /// <summary>For the networks behind it.</summary>
    public Dictionary<string, string> Parameters { get; } = [];

    /// <summary>How long one advert stays: for ever, unless the local parameters say otherwise.</summary>
    public float RefreshSeconds =>
        float.TryParse(LocalParameters.GetValueOrDefault(RefreshKey), CultureInfo.InvariantCulture, out float seconds)
            ? seconds
            : float.PositiveInfinity;
}
