/*
 * Run visits the components below an object and gathers one text per problem. For each component,
 * Check restores the types of its ID fields, asks for its own rules, then judges its public fields
 * through CheckValue, which calls itself for lists and touch groups. The walk also changes the
 * scene, since it sets ID types and runs UpdateOnEditor.
 */
using System.Collections;
using System.Reflection;
using MY;

namespace EG;

/// <summary>Walks a loaded scene and reports every broken reference and rule, with the path of the object at fault.</summary>
public static class SceneCheck
{
    /// <summary>
    /// Subclasses count as their base kind: two different BaseTouch subclasses on one object make a
    /// count of 2, and both are reported.
    /// </summary>
    private static readonly Type[] OnePerObject =
    [
        typeof(BaseSceneInit), typeof(BaseTouch), typeof(ButtonAudio), typeof(ButtonEvent),
        typeof(Viewer), typeof(ViewerTouchUI), typeof(Modal),
    ];

    public static List<string> Run(SceneObject scene) =>
    [
        .. scene.GetAllBelow<Component>().SelectMany(component => Check(component).Select(problem => $"{component}: {problem}")),
    ];

    private static List<string> Check(Component component)
    {
        var fields = AuthoredFields(component.GetType());
        RestoreKinds(component, fields);

        // Asked first, since the update would put a wrong name right and so hide it.
        List<string> problems = [.. (component as IAuthoringCheck)?.Problems() ?? []];
        (component as BasePrefixAtaccher)?.UpdateOnEditor();

        // The rule problems were already collected into a list above, while the field values are
        // read only here, after the update.
        return
        [
            .. Authoring.Unless(component is not BaseEscGameInitTarget { initOnce: false }, "lies outside the game root"),
            .. OnePerObject.Where(kind => kind.IsInstanceOfType(component) && component.Owner.Components.Count(kind.IsInstanceOfType) > 1)
                .Select(kind => $"is not the only {kind.Name} on its object"),
            .. problems,
            .. fields.SelectMany(field => CheckValue(field.GetValue(component), component).Select(problem => $"{field.Name}: {problem}")),
        ];
    }

    /// <summary>
    /// The order of cases matters. A referenced component is only tested for being in this scene,
    /// because Run reaches its own rules separately. Null matches no case and so reports nothing.
    /// </summary>
    private static IEnumerable<string> CheckValue(object? value, Component holder) => value switch
    {
        SceneObject other => Authoring.Unless(other.Root == holder.Owner.Root, $"{other.Name} is not in the scene"),
        Component other => Authoring.Unless(
            other.IsAlive && other.Owner.Root == holder.Owner.Root, $"the {other.GetType().Name} is not in the scene"),
        TouchActionGroup group => CheckValue(group.GetTouch(), holder),
        ScriptableTextData table => CheckTable(table, holder),
        IAuthoringCheck record => record.Problems(),
        IEnumerable list => list.Cast<object?>().SelectMany(entry => CheckValue(entry, holder)),
        _ => [],
    };

    // The only tables that gimmicks and their companions hold are messages.
    private static IEnumerable<string> CheckTable(ScriptableTextData table, Component holder) =>
    [
        .. Authoring.Unless(!table.HasOverlappingItem(), "the table repeats an ID"),
        .. Authoring.Unless(
            holder is not (BaseGimmick or BaseGimmickCompanion) || holder.Owner.Get<BaseGimmick>()?.UseMessage() == true,
            "the game has no message line"),
    ];

    /// <summary>
    /// Inherited public fields are included; private fields and properties are not.
    /// </summary>
    private static FieldInfo[] AuthoredFields(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public);

    // Scenes write references as bare names, so what each must be is read off an untouched component of the same type.
    private static void RestoreKinds(Component component, FieldInfo[] fields)
    {
        // Created at the first ID field and reused for the rest, so a component without such
        // fields makes no second instance.
        object? untouched = null;
        foreach (var field in fields)
        {
            switch (field.GetValue(component))
            {
                // For example, DebugPreset declares initView with CreateNullable; a scene that
                // assigns another ViewID replaces that object, and the declared type is copied
                // onto the new one. Where the declaration holds null, the present type stays.
                case FlagID flag:
                    flag.SetIDType(Declared<FlagID>(field)?.type ?? flag.type);
                    break;
                case ItemID item:
                    item.SetIDType(Declared<ItemID>(field)?.type ?? item.type);
                    break;
                case ViewID view:
                    view.SetIDType(Declared<ViewID>(field)?.type ?? view.type);
                    break;
            }
        }

        T? Declared<T>(FieldInfo field) where T : class => field.GetValue(untouched ??= Activator.CreateInstance(component.GetType())) as T;
    }
}
