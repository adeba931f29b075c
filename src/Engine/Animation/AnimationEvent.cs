namespace Lawnguard.Engine;

/// <summary>What an animation event passes to the method it calls.</summary>
public enum AnimationEventArgument
{
    None,
    Int,
    Float,
    String,
}

/// <summary>
/// A named call at a time of a clip. It calls the method of that name on every behaviour of the animated
/// object, with its argument when the method takes one, otherwise without.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    /// <summary>Time in the clip: seconds, or a fraction of the length for clips keyed in normalized time.</summary>
    public float time { get; internal set; }

    public string functionName { get; }
    public AnimationEventArgument argument { get; internal set; }
    public int intParameter { get; internal set; }
    public float floatParameter { get; internal set; }
    public string stringParameter { get; internal set; } = "";

    /// <summary>Normalized position in the clip (0..1), fixed when the clip is sealed.</summary>
    internal double position;

    internal void Send(Behaviour target)
    {
        switch (argument)
        {
            case AnimationEventArgument.Int:
                MessageBinder.Call(target, functionName, intParameter);
                break;
            case AnimationEventArgument.Float:
                MessageBinder.Call(target, functionName, floatParameter);
                break;
            case AnimationEventArgument.String:
                MessageBinder.Call(target, functionName, stringParameter);
                break;
            default:
                MessageBinder.Call(target, functionName);
                break;
        }
    }

    public override string ToString() => $"{functionName}@{time}";
}
