namespace Corvenhold.Services;

/// <summary>Push messages. The local service issues a token and relays what is sent to it within the process.</summary>
public sealed class PushMessaging(Inbox inbox)
{
    public event EventHandler<string>? TokenReceived;

    /// <summary>Carries the message's sender.</summary>
    public event EventHandler<string>? MessageReceived;

    public void RequestToken() => inbox.Post(() => TokenReceived?.Invoke(this, Guid.NewGuid().ToString("N")));

    public void Receive(string from) => inbox.Post(() => MessageReceived?.Invoke(this, from));
}
