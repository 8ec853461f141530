namespace Brimwick.Engine;

/// <summary>Something a scene object can hold: a component or a child object.</summary>
public interface ISceneNode;
