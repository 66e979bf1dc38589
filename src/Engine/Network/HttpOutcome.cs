namespace Engine;

public enum HttpOutcome
{
    /// <summary>Not sent yet, or still under way.</summary>
    Pending,

    Success,

    /// <summary>No whole answer came: the host could not be reached, the time ran out or the request was given up.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}
