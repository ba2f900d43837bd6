namespace Vantorel.Engine.Web;

/// <summary>How a <see cref="WebRequest"/> stands.</summary>
public enum WebResult
{
    /// <summary>Not sent, or not answered yet.</summary>
    InProgress,

    /// <summary>The whole reply arrived with a success status.</summary>
    Success,

    /// <summary>No whole reply arrived: a bad address, no server, a broken connection, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status, or the local file cannot be read.</summary>
    ProtocolError,
}
