namespace Lawnguard.Tests.Core;

/// <summary>Writes its label to a shared log when it gets a message, then does what its test asks once.</summary>
public class MessageProbe : Behaviour
{
    public static readonly List<string> log = new();
    public string label = "";
    public Action<MessageProbe>? once;

    public void Hit()
    {
        log.Add(label);
        var then = once;
        once = null;
        then?.Invoke(this);
    }

    public void Echo() => log.Add(label + ".echo");
}

public sealed class SendMessageTests : IDisposable
{
    public SendMessageTests()
    {
        Scene.Reset();
        MessageProbe.log.Clear();
    }

    public void Dispose() => Scene.Reset();

    static readonly Dictionary<string, Action<MessageProbe>> s_firstDoes = new()
    {
        ["nothing"] = _ => { },
        ["adds a receiver"] = p => p.gameObject.AddComponent<MessageProbe>().label = "d",
        ["sends another message"] = p => p.gameObject.SendMessage(nameof(MessageProbe.Echo)),
        ["takes the last one off"] = p => EngineObject.DestroyImmediate(p.gameObject.GetComponents<MessageProbe>()[2]),
    };

    // A message reaches the behaviours the object had when it was sent, in their order, whatever the first one does
    // on the way: a message sent from inside another has a list of its own.
    [Theory]
    [InlineData("nothing", "a b c", "a b c")]
    [InlineData("adds a receiver", "a b c", "a b c d")]
    [InlineData("sends another message", "a a.echo b.echo c.echo b c", "a b c")]
    [InlineData("takes the last one off", "a b", "a b")]
    public void A_message_reaches_the_behaviours_the_object_had_when_sent_in_order(string firstDoes, string first, string second)
    {
        var go = new GameObject("receivers");
        foreach (var label in new[] { "a", "b", "c" })
        {
            go.AddComponent<MessageProbe>().label = label;
        }
        go.GetComponent<MessageProbe>()!.once = s_firstDoes[firstDoes];

        go.SendMessage(nameof(MessageProbe.Hit));
        Assert.Equal(first, string.Join(' ', MessageProbe.log));
        MessageProbe.log.Clear();
        go.SendMessage(nameof(MessageProbe.Hit));
        Assert.Equal(second, string.Join(' ', MessageProbe.log));
    }
}
