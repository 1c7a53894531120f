/*
 * Builds the twin of a tree in two passes that share the table m_Copies. First copyObjects makes
 * the objects, with their poses and newly constructed components, and records the twin of each
 * source. Then Copy fills the components' fields by reflection, where copyValue looks a reference
 * up in that table before it copies anything. How a value is handled follows from the Treatment of
 * its type, worked out once per type and kept in static tables.
 */
using System.Collections;
using System.Reflection;

namespace Tolva.Engine;

/// <summary>
/// Makes the deep copy of a tree, field by field, private ones included. A reference to an object, transform or component
/// inside the tree points into the copy; one to the outside stays. Arrays, lists, dictionaries and our own plain classes
/// are copied in turn, unless they are <see cref="SharedAttribute"/>. Delegates, classes of other libraries and whatever
/// is <see cref="NotCopiedAttribute"/> stay as the component's constructor left them.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Treatment> s_Treatments = [];
    /// <summary>
    /// Inherited fields are included and skipped ones left out. IsAssigned spares a field the trip
    /// through copyValue.
    /// </summary>
    private static readonly Dictionary<Type, (FieldInfo Field, bool IsAssigned)[]> s_Fields = [];

    /// <summary>
    /// Compares by reference, since two objects that are equal by content still need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> m_Components = [];

    private enum Treatment
    {
        Skip,
        Assign,
        /// <summary>
        /// Takes the twin from m_Copies, or keeps the reference if there is none.
        /// </summary>
        Redirect,
        Array,
        List,
        Dictionary,
        Fields,
    }

    /// <summary>The copy stands on a workbench, so none of its hooks has run yet.</summary>
    public static SceneObject Copy(SceneObject i_Root)
    {
        using Scene.Visit visit = new Scene().Enter();
        var copier = new TreeCopier();
        SceneObject root = copier.copyObjects(i_Root, null);
        // Waits until the whole tree is in m_Copies. Otherwise a field that points to a later
        // sibling would find no twin and keep the original.
        foreach ((Component source, Component copy) in copier.m_Components)
        {
            copier.copyFields(source, copy);
        }

        return root;
    }

    /// <summary>
    /// A class needs a parameterless constructor, private or not; without one this throws.
    /// </summary>
    private static object construct(Type i_Type) => Activator.CreateInstance(i_Type, nonPublic: true)!;

    private static Treatment treatmentOf(Type i_Type)
    {
        if (!s_Treatments.TryGetValue(i_Type, out Treatment treatment))
        {
            s_Treatments[i_Type] = treatment = classify(i_Type);
        }

        return treatment;
    }

    private static Treatment classify(Type i_Type)
    {
        Type? generic = i_Type.IsGenericType ? i_Type.GetGenericTypeDefinition() : null;
        // The first match wins. Primitives come before value types because an int itself holds an
        // int field, so looking into it would never end. A Vector3 has only float fields and is
        // assigned whole; a struct with a list in it goes field by field.
        return i_Type switch
        {
            _ when i_Type.IsDefined(typeof(NotCopiedAttribute)) || i_Type.IsSubclassOf(typeof(Delegate)) => Treatment.Skip,
            _ when i_Type.IsPrimitive || i_Type == typeof(string) || i_Type.IsDefined(typeof(SharedAttribute)) => Treatment.Assign,
            _ when i_Type.IsAssignableTo(typeof(SceneElement)) || i_Type == typeof(Transform) => Treatment.Redirect,
            { IsValueType: true } => fieldsOf(i_Type).All(entry => entry.IsAssigned) ? Treatment.Assign : Treatment.Fields,
            { IsArray: true } => Treatment.Array,
            _ when generic == typeof(List<>) => Treatment.List,
            _ when generic == typeof(Dictionary<,>) => Treatment.Dictionary,

            // What a field of an open type holds is looked at again when it is copied.
            _ when i_Type.IsInterface || i_Type == typeof(object) => Treatment.Fields,
            _ => i_Type.Assembly.FullName!.StartsWith(nameof(Tolva), StringComparison.Ordinal) ? Treatment.Fields : Treatment.Skip,
        };
    }

    private static (FieldInfo Field, bool IsAssigned)[] fieldsOf(Type i_Type)
    {
        if (!s_Fields.TryGetValue(i_Type, out var fields))
        {
            // GetFields leaves out the private fields of base classes, so each level lists its own
            // behind those of its base. Shared on a field overrules the field's type: a list
            // marked so is assigned.
            s_Fields[i_Type] = fields =
            [
                .. i_Type.BaseType is null ? [] : fieldsOf(i_Type.BaseType),
                .. from field in i_Type.GetFields(OwnFields)
                   let treatment = field.IsDefined(typeof(SharedAttribute)) ? Treatment.Assign : treatmentOf(field.FieldType)
                   where treatment != Treatment.Skip && !field.IsDefined(typeof(NotCopiedAttribute))
                   select (field, treatment == Treatment.Assign),
            ];
        }

        return fields;
    }

    private SceneObject copyObjects(SceneObject i_Source, SceneObject? i_Parent)
    {
        var copy = new SceneObject(i_Source.Name, i_Parent) { Tag = i_Source.Tag, Layer = i_Source.Layer };
        copy.Transform.LocalPose = i_Source.Transform.LocalPose;
        copy.SetActive(i_Source.IsActive);
        m_Copies[i_Source] = copy;
        m_Copies[i_Source.Transform] = copy.Transform;

        // Keeps the source's order, so that a search for the first component of a type finds the
        // matching twin.
        foreach (Component component in i_Source.Components)
        {
            Component twin = copy.Add((Component)construct(component.GetType()));
            m_Copies[component] = twin;
            m_Components.Add((component, twin));
        }

        foreach (SceneObject child in i_Source.Children)
        {
            copyObjects(child, copy);
        }

        return copy;
    }

    /// <summary>
    /// A struct arrives boxed and SetValue changes the box, so the caller has to use the returned
    /// object.
    /// </summary>
    private object copyFields(object i_Source, object i_Copy)
    {
        foreach ((FieldInfo field, bool isAssigned) in fieldsOf(i_Source.GetType()))
        {
            object? value = field.GetValue(i_Source);
            field.SetValue(i_Copy, isAssigned ? value : copyValue(value));
        }

        return i_Copy;
    }

    private object? copyValue(object? i_Value)
    {
        if (i_Value is null)
        {
            return null;
        }

        if (m_Copies.TryGetValue(i_Value, out object? known))
        {
            return known;
        }

        // Goes by the value's own type, not the field's. A new instance enters m_Copies before its
        // fields are filled, so two objects that refer to each other do not recurse forever.
        return treatmentOf(i_Value.GetType()) switch
        {
            Treatment.Array => copyArray((Array)i_Value),
            Treatment.List => copyList((IList)i_Value),
            Treatment.Dictionary => copyDictionary((IDictionary)i_Value),
            Treatment.Fields => copyFields(i_Value, m_Copies[i_Value] = construct(i_Value.GetType())),
            _ => i_Value,
        };
    }

    private Array copyArray(Array i_Source)
    {
        var copy = (Array)i_Source.Clone();
        // The clone is already complete if its elements are assigned, as in a float[].
        if (treatmentOf(i_Source.GetType().GetElementType()!) != Treatment.Assign)
        {
            for (int i = 0; i < copy.Length; i++)
            {
                copy.SetValue(copyValue(i_Source.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList copyList(IList i_Source)
    {
        var copy = (IList)construct(i_Source.GetType());
        foreach (object? item in i_Source)
        {
            copy.Add(copyValue(item));
        }

        return copy;
    }

    private IDictionary copyDictionary(IDictionary i_Source)
    {
        var copy = (IDictionary)construct(i_Source.GetType());
        foreach (DictionaryEntry entry in i_Source)
        {
            // The key is copied before Add hashes it, so a scene object from the tree is filed
            // under its twin.
            copy.Add(copyValue(entry.Key)!, copyValue(entry.Value));
        }

        return copy;
    }
}
