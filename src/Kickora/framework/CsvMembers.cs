using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmo;

/// <summary>
/// The members of a row class that header cells are matched to, looked up once per class: for a
/// name (letter case ignored) the first instance property and the first instance field, public or not.
/// Both are set when both exist, the property first.
/// </summary>
internal sealed class CsvMembers
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, CsvMembers> Cache = new();

    private readonly Dictionary<string, Named> _byName = new(StringComparer.OrdinalIgnoreCase);

    // The typed setter of each property, made when the property is first set.
    private readonly ConcurrentDictionary<PropertyInfo, Action<object, string>> _setters = new();
    private readonly Func<PropertyInfo, Action<object, string>> _makeSetter;

    private CsvMembers(Type type, Func<PropertyInfo, Action<object, string>> makeSetter)
    {
        _makeSetter = makeSetter;
        foreach (var property in type.GetProperties(Instance))
        {
            if (property.GetIndexParameters().Length == 0 && !_byName.ContainsKey(property.Name))
            {
                _byName[property.Name] = new Named(property, null);
            }
        }

        foreach (var field in type.GetFields(Instance))
        {
            _byName.TryGetValue(field.Name, out var entry);
            if (entry?.Field is null)
            {
                _byName[field.Name] = new Named(entry?.Property, field);
            }
        }
    }

    // The members of one name. A class, not a tuple: a map to tuples is code the runtime compiles at the
    // first start-up table, where a map to objects shares code made ahead.
    private sealed record Named(PropertyInfo? Property, FieldInfo? Field);

    internal static CsvMembers Of<TRow>() => Cache.GetOrAdd(typeof(TRow), static t => new CsvMembers(t, CsvSetter<TRow>.For));

    /// <summary>Sets the members named <paramref name="name"/>; false when no member has that name.
    /// A property without a setter or a cell that does not convert raises.</summary>
    internal bool Set(object target, string name, string cell)
    {
        if (!_byName.TryGetValue(name, out var members))
        {
            return false;
        }

        if (members.Property is { } property)
        {
            if (!property.CanWrite)
            {
                throw new InvalidOperationException("the property " + property.Name + " has no setter");
            }

            _setters.GetOrAdd(property, _makeSetter)(target, cell);
        }

        members.Field?.SetValue(target, CsvValue.Parse(cell, members.Field.FieldType));
        return true;
    }
}
