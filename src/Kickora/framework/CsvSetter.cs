using System.Reflection;

namespace Kelmo;

/// <summary>
/// Sets a property of a <typeparamref name="TRow"/> from a cell text through a typed delegate bound to
/// the property's setter, made once per property: no reflection call per cell, and none of the code
/// the runtime would otherwise generate for every property set often through reflection, which a
/// cold start pays for. A property this cannot bind (a value-type row, say) is set through reflection.
/// </summary>
internal static class CsvSetter<TRow>
{
    internal static Action<object, string> For(PropertyInfo property)
    {
        var setter = property.GetSetMethod(nonPublic: true);
        var type = property.PropertyType;
        if (setter is { IsStatic: false } && !typeof(TRow).IsValueType)
        {
            try
            {
                Action<object, string>? typed =
                    type == typeof(string) ? Bind<string>(setter)
                    : type == typeof(int) ? Bind<int>(setter)
                    : type == typeof(float) ? Bind<float>(setter)
                    : type == typeof(short) ? Bind<short>(setter)
                    : type == typeof(long) ? Bind<long>(setter)
                    : type == typeof(double) ? Bind<double>(setter)
                    : type == typeof(byte) ? Bind<byte>(setter)
                    : type == typeof(sbyte) ? Bind<sbyte>(setter)
                    : type == typeof(ushort) ? Bind<ushort>(setter)
                    : null;
                if (typed is not null)
                {
                    return typed;
                }
            }
            catch (ArgumentException)
            {
                // Not bindable as an open delegate: reflection serves.
            }
        }

        return (target, cell) => property.SetValue(target, CsvValue.Parse(cell, type));
    }

    private static Action<object, string> Bind<TValue>(MethodInfo setter)
    {
        var set = setter.CreateDelegate<Action<TRow, TValue>>();
        var parse = CsvValue.Parser<TValue>();
        return (target, cell) => set((TRow)target, parse(cell));
    }
}
