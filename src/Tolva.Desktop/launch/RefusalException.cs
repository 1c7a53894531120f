namespace Tolva.Desktop;

/// <summary>The program cannot do what it was asked, through no fault of its own. The message is all that the user sees.</summary>
public sealed class RefusalException(string i_Reason) : Exception(i_Reason);
