namespace Skirmline.Engine;

/// <summary>
/// Heard after each fixed step on the trigger's node and on the visitor's, each being told the other's collider.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every fixed step inside, the first included.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other was disabled or destroyed; its node's name and tag can still be read.</summary>
    void OnTriggerExit(Collider other) { }
}
