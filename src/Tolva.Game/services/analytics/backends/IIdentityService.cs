namespace Tolva.Game.Services;

public interface IIdentityService
{
    /// <returns>The id, or else what went wrong.</returns>
    Task<(bool IsSuccess, string Text)> RequestApplicationId();
}
