/*
 * A named state whose exits are tried in list order.
 */
namespace Skirmline.Engine;

internal sealed record GraphState(string Name, Motion? Motion, Func<Animator, float>? Speed)
{
    public List<Transition> Exits { get; } = [];
}
