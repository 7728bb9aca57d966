namespace Vorlik.Engine;

/// <summary>A component that is told when its node's collider begins to touch another.</summary>
public interface IContactHandler
{
    void OnContact(BoxCollider other);
}
