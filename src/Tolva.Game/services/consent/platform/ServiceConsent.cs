namespace Tolva.Game.Services;

/// <param name="IsMediated">Whether the platform has passed the answer on to the service.</param>
public sealed record ServiceConsent(string Name, string TemplateId, bool IsGiven, bool IsMediated);
