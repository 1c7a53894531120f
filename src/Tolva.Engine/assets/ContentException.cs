namespace Tolva.Engine;

/// <summary>A content file is missing or malformed. The message is one line that names the file and the place in it.</summary>
public sealed class ContentException(string i_File, string i_Reason, Exception? i_Cause = null)
    : Exception($"{i_File}: {i_Reason.ReplaceLineEndings(" ")}", i_Cause)
{
    /// <summary>The path of the file, as the message names it.</summary>
    public string File { get; } = i_File;
}
