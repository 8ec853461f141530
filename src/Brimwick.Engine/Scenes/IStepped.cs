namespace Brimwick.Engine;

/// <summary>A component that is stepped once a frame while its object is active.</summary>
public interface IStepped
{
    void Step(float deltaTime);
}
