namespace Engine.Desktop;

/// <summary>The machine cannot show the program. The message is one line that tells the user what to do.</summary>
public sealed class DisplayException(string message) : Exception(message);
