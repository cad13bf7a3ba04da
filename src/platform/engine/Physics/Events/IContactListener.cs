namespace Skirmline.Engine;

/// <summary>Heard on a rigid body's node, and on the node of what it struck, when the two begin to touch.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
