using System.Reflection;

namespace Kelmo;

/// <summary>
/// Sets a row property from a cell text through a typed delegate bound to the property's setter,
/// made once per property: no reflection call per cell, and none of the code the runtime would
/// otherwise generate for every property set often through reflection, which a cold start pays for.
/// A property this cannot bind (a value-type row, an unsupported type) is set through reflection.
/// </summary>
internal static class CsvSetter
{
    private static readonly MethodInfo TypedMaker =
        typeof(CsvSetter).GetMethod(nameof(Typed), BindingFlags.NonPublic | BindingFlags.Static)!;

    internal static Action<object, string> For(PropertyInfo property)
    {
        var setter = property.GetSetMethod(nonPublic: true);
        if (setter is { IsStatic: false } && property.DeclaringType is { IsValueType: false } owner && CsvValue.IsSupported(property.PropertyType))
        {
            try
            {
                return (Action<object, string>)TypedMaker.MakeGenericMethod(owner, property.PropertyType).Invoke(null, [setter])!;
            }
            catch (TargetInvocationException e) when (e.InnerException is ArgumentException)
            {
                // Not bindable as an open delegate: reflection serves.
            }
        }

        var type = property.PropertyType;
        return (target, cell) => property.SetValue(target, CsvValue.Parse(cell, type));
    }

    private static Action<object, string> Typed<TRow, TValue>(MethodInfo setter)
        where TRow : class
    {
        var set = setter.CreateDelegate<Action<TRow, TValue>>();
        var parse = CsvValue.Parser<TValue>();
        return (target, cell) => set((TRow)target, parse(cell));
    }
}
