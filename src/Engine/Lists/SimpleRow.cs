namespace Engine.Lists;

/// <summary>The row of a <see cref="SimpleList{TModel}"/>: the copy of the row template, nothing more.
/// The list's bind action finds the parts it writes by path.</summary>
public sealed class SimpleRow : ViewsHolder
{
}
