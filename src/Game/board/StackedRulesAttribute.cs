namespace Lawnguard;

/// <summary>
/// Marks a mode's rules as stacked on every board at <see cref="Order"/>: rules of a lower order lie nearer the
/// level's flags, so those of a higher order are asked first and pass down what they leave alone. The class
/// takes the board and the rules underneath, in that order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = false)]
public sealed class StackedRulesAttribute(int order) : Attribute
{
    /// <summary>The rules' place in the stack; two rules never share one.</summary>
    public int Order { get; } = order;
}
