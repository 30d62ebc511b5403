/*
 * Checks who hears a published message: subscribers that change while one is being delivered, and
 * subscribers to a key.
 */
namespace Tuckaway.Engine.Tests.Messaging;

public sealed class MessageChannelTests
{
    [Fact]
    public void A_handler_may_change_the_subscribers_while_a_message_is_delivered()
    {
        List<string> heard = [];
        using var channel = new MessageChannel<int>();
        IDisposable? second = null;
        // This handler subscribes first and so runs before the others. At message 1 it drops b
        // before its turn, so b hears nothing, and adds d, which must wait for message 2; c keeps
        // its turn in both.
        channel.Subscribe(message =>
        {
            heard.Add($"a{message}");
            if (message == 1)
            {
                second!.Dispose();
                channel.Subscribe(late => heard.Add($"d{late}"));
            }
        });
        second = channel.Subscribe(message => heard.Add($"b{message}"));
        channel.Subscribe(message => heard.Add($"c{message}"));

        channel.Publish(1);
        channel.Publish(2);

        Assert.Equal(["a1", "c1", "a2", "c2", "d2"], heard);
    }

    [Fact]
    public void A_keyed_message_reaches_only_its_key()
    {
        List<string> heard = [];
        using var channel = new KeyedMessageChannel<string, int>();
        channel.Subscribe("kite", _ => heard.Add("kite"));
        channel.Subscribe("drum", _ => heard.Add("drum"));

        channel.Publish("drum", 0);

        Assert.Equal(["drum"], heard);
    }
}
