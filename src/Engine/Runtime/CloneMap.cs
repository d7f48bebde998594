namespace Engine.Runtime;

/// <summary>The originals and copies of one <see cref="World.Instantiate"/> call.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _copies[original] = copy;

    /// <summary>The copy of an object or component of the template, or the value itself when it lies outside.</summary>
    public T Map<T>(T value) where T : class =>
        value is not null && _copies.TryGetValue(value, out var copy) ? (T)copy : value!;
}
