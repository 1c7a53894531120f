namespace Tolva.Engine;

/// <summary>A sound, sprite or font is named whose file is not in the content folder.</summary>
/// <param name="i_What">Such as <c>sound 'coin'</c>.</param>
public sealed class MissingAssetException(string i_What, string i_File)
    : KeyNotFoundException($"There is no {i_What}: {i_File} is missing.")
{
    /// <summary>The content file that would hold it.</summary>
    public string File { get; } = i_File;
}
