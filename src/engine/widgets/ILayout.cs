namespace Vorlik.Engine;

/// <summary>A component that sizes its node or places its children.</summary>
interface ILayout
{
    void LayOut();
}
