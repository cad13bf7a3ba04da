namespace Skirmline.Desktop;

/// <summary>No window can be opened here; the message tells the player why in one line.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
