using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>Where the model of the item in the close-up stands, with a camera and a light of its own.</summary>
public sealed class ItemStage
{
    public const float UsualFill = 0.76f;

    /// <summary>The side of the cube that the camera frames.</summary>
    public const float Span = 50;
    private const float FocalLength = 72;

    public ItemStage()
    {
        Camera = new Camera { Stage = Models, FocalLength = FocalLength, OwnLight = new RenderSettings() };
        Root = Group(nameof(ItemStage), Models, Group("ItemCamera", Camera).At(0, 0, Span * FocalLength / Camera.FilmWidth));
    }

    public SceneObject Root { get; }

    /// <summary>One child for each item, named by its ID.</summary>
    public SceneObject Models { get; } = new("ItemModels");

    public Camera Camera { get; }

    /// <summary>
    /// Centres a model, turned as it is to be seen, and scales it until its hidden parts too fill a share of the picture.
    /// A touch on it that none of its own gimmicks takes gives it a little shake.
    /// </summary>
    public void Add(string id, SceneObject model, float fill)
    {
        var (min, max) = model.Extent();
        var fitted = Group("Model", Group(model).At(-(min + max) / 2)).Scaled(Span * fill / MathF.Max(max.X - min.X, max.Y - min.Y));
        Models.AddChild(Group(id, Gimmicks.Prop(fitted, Sounds.TouchPlastic, reach: 0.6f)).Hidden());
    }
}
