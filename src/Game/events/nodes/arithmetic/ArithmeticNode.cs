/*
 * Holds the three port names as fields filled by the subclass's constructor arguments and answers
 * BinaryNode's name properties from them, so port definitions, input pulls and the result check
 * all read the same fields.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>An arithmetic node whose ports are stored as <c>a_PortName</c>, <c>b_PortName</c> and <c>result_PortName</c>.</summary>
public abstract class ArithmeticNode<TValue> : BinaryNode<TValue>
{
    public string a_PortName;
    public string b_PortName;
    public string result_PortName;

    protected ArithmeticNode(string a, string b, string result)
    {
        a_PortName = a;
        b_PortName = b;
        result_PortName = result;
    }

    protected override string FirstPortName => a_PortName;

    protected override string SecondPortName => b_PortName;

    protected override string ResultPortName => result_PortName;
}
