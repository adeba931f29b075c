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

    // The call bound for each behaviour type met, found once. Clips are shared by every animator (and by tests on
    // other threads), so the table is replaced whole, never changed in place.
    (Type type, Delegate? call)[] _calls = [];

    internal void Send(Behaviour target)
    {
        switch (CallFor(target.GetType()))
        {
            case Action<Behaviour> plain:
                plain(target);
                break;
            case Action<Behaviour, int> withInt:
                withInt(target, intParameter);
                break;
            case Action<Behaviour, float> withFloat:
                withFloat(target, floatParameter);
                break;
            case Action<Behaviour, string> withString:
                withString(target, stringParameter);
                break;
        }
    }

    /// <summary>Finds the call for behaviours of the type now, ahead of the event's first firing on one.</summary>
    internal void Prepare(Type type) => CallFor(type);

    Delegate? CallFor(Type type)
    {
        var calls = Volatile.Read(ref _calls);
        for (int i = 0; i < calls.Length; i++)
        {
            if (calls[i].type == type)
            {
                return calls[i].call;
            }
        }
        return Bind(type, calls);
    }

    Delegate? Bind(Type type, (Type type, Delegate? call)[] calls)
    {
        var arg = argument switch
        {
            AnimationEventArgument.Int => typeof(int),
            AnimationEventArgument.Float => typeof(float),
            AnimationEventArgument.String => typeof(string),
            _ => null,
        };
        var call = MessageBinder.Resolve(type, functionName, arg);
        var grown = new (Type, Delegate?)[calls.Length + 1];
        Array.Copy(calls, grown, calls.Length);
        grown[calls.Length] = (type, call);
        Volatile.Write(ref _calls, grown);
        return call;
    }

    public override string ToString() => $"{functionName}@{time}";
}
