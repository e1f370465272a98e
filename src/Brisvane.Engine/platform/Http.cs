using System.Text;

namespace Brisvane.Engine;

/// <summary>Sends requests off the frame's path.</summary>
public interface IHttp
{
    /// <summary>Returns at once; a routine then waits for <see cref="HttpCall.IsDone"/>.</summary>
    HttpCall Send(HttpCall call);
}

/// <summary>One request and, once it is done, its outcome. With a body it is a POST, otherwise a GET.</summary>
public sealed class HttpCall(string address)
{
    private volatile bool isDone;

    public string Address => address;
    public string? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public Dictionary<string, string> Headers { get; } = [];
    public float TimeoutSeconds { get; init; } = 10;
    public int MaxReplyBytes { get; init; } = 16 << 20;

    public bool IsDone => isDone;

    /// <summary>How much of the reply has arrived, from 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>Why the call failed, or null if it succeeded.</summary>
    public string? Error { get; private set; }

    public byte[] Reply { get; private set; } = [];
    public string ReplyText => Encoding.UTF8.GetString(Reply);

    public static HttpCall Form(string address, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = 10) => new(address)
    {
        Body = string.Join('&', fields.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}")),
        ContentType = "application/x-www-form-urlencoded",
        TimeoutSeconds = timeoutSeconds,
    };

    public void Succeed(byte[] reply)
    {
        (Reply, Progress) = (reply, 1);
        isDone = true;
    }

    public void Fail(string error)
    {
        Error = error;
        isDone = true;
    }
}
