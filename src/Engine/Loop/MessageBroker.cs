using R3;

namespace VelvetDune.Engine.Loop;

/// <summary>Lets components meet that do not hold each other. A message reaches its subscribers before Publish returns.</summary>
public static class MessageBroker
{
    public static void Publish<T>(T message) => Channel<T>.Messages.OnNext(message);

    public static Observable<T> Receive<T>() => Channel<T>.Messages;

    private static class Channel<T>
    {
        public static readonly Subject<T> Messages = new();
    }
}
