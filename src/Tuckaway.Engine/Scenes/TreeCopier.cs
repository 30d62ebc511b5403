/*
 * Copies a tree in two passes that share one map from each original object and component to its
 * copy. The first builds the objects and bare components; the second sets component properties.
 * References between components can point anywhere in the tree, so the map must be complete before
 * the second pass. The returned root has no parent, so no component is created until the caller
 * attaches it to a live tree.
 */
using System.Reflection;

namespace Tuckaway.Engine.Scenes;

/// <summary>Makes an off-stage copy of a tree as it stands.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> copies = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var root = copier.CopyStructure(source);
        foreach (var (original, copy) in copier.copies)
        {
            if (original is Component)
            {
                copier.CopyProperties(original, copy);
            }
        }

        return root;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Active = source.Active,
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            AnchoredPosition = source.AnchoredPosition,
            SizeDelta = source.SizeDelta,
            Scale = source.Scale,
            Rotation = source.Rotation,
            IgnoresLayout = source.IgnoresLayout,
        };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            // The copy is not live, so Add only attaches the component, and its properties are set
            // before Create runs.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }

        foreach (var child in source.Children)
        {
            CopyStructure(child).SetParent(copy);
        }

        return copy;
    }

    private void CopyProperties(object original, object copy)
    {
        foreach (var property in original.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true })
            {
                property.SetValue(copy, Counterpart(property.GetValue(original), property.PropertyType));
            }
        }
    }

    private object? Counterpart(object? value, Type declaredType)
    {
        if (value is SceneObject or Component)
        {
            // A reference that leads out of the tree has no entry and is kept, so both components
            // share its target.
            return copies.GetValueOrDefault(value, value);
        }

        // Value-type elements never match IEnumerable<object>, so a List<int> is shared with the
        // original, as is a list holding nothing from the tree.
        if (value is not IEnumerable<object> items || !items.Any(copies.ContainsKey))
        {
            return value;
        }

        var itemType = declaredType.GetElementType() ?? declaredType.GetGenericArguments()[0];
        var counterparts = items.Select(item => copies.GetValueOrDefault(item, item)).ToArray();
        var array = Array.CreateInstance(itemType, counterparts.Length);
        counterparts.CopyTo(array, 0);
        // An IReadOnlyList<SceneObject> property takes the array itself; a List<SceneObject> is
        // constructed from it.
        return declaredType.IsInstanceOfType(array) ? array : Activator.CreateInstance(declaredType, array);
    }
}
