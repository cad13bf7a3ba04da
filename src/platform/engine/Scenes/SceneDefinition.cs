namespace Skirmline.Engine;

/// <summary>
/// A scene as code. <paramref name="Build"/> makes its nodes, which all wake together when it returns.
/// </summary>
public sealed record SceneDefinition(string Name, Action Build);
