namespace Tolva.Game.Services;

/// <summary>Answers with the build's identifier, which is the same for every player.</summary>
internal sealed class LocalIdentity : IIdentityService
{
    public Task<(bool IsSuccess, string Text)> RequestApplicationId() => Task.FromResult(
        GameSettings.Instance.General.m_BuildIdentifier is { Length: > 0 } id ? (true, id) : (false, "the build has no identifier"));
}
