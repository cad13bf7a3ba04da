namespace Skirmline.Playtest;

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class ScriptException(string message) : Exception(message);
