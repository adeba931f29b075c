namespace Lawnguard.Engine;

public enum AnimatorConditionMode
{
    /// <summary>The bool or trigger is set.</summary>
    If,
    /// <summary>The bool or trigger is not set.</summary>
    IfNot,
    Greater,
    Less,
    Equal,
    NotEqual,
}

/// <summary>One condition of a transition: a parameter compared with a threshold.</summary>
public readonly struct AnimatorCondition
{
    internal AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold, int parameterIndex,
        AnimatorControllerParameterType parameterType)
    {
        this.mode = mode;
        this.parameter = parameter;
        this.threshold = threshold;
        this.parameterIndex = parameterIndex;
        this.parameterType = parameterType;
    }

    public AnimatorConditionMode mode { get; }
    public string parameter { get; }
    public float threshold { get; }
    internal int parameterIndex { get; }
    internal AnimatorControllerParameterType parameterType { get; }

    public override string ToString() => $"{parameter} {mode} {threshold}";
}
