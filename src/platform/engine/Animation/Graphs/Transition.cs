namespace Skirmline.Engine;

/// <param name="To">The state entered.</param>
/// <param name="When">None for always.</param>
/// <param name="Fade">In seconds.</param>
/// <param name="After">The share of the state's motion that must have played first.</param>
internal sealed record Transition(GraphState To, Func<Animator, bool>? When, float Fade, float After);
