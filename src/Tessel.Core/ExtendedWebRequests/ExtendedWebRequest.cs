namespace Tessel.ExtendedWebRequests;

/// <summary>A web request that its owner polls each frame, with a completion callback and a blackboard for the owner's own context.</summary>
public class ExtendedWebRequest(HttpRequest webRequest, Action<ExtendedWebRequest>? callback = null)
{
    private readonly Dictionary<string, object?> m_Blackboard = [];

    /// <summary>The engine's request. Disposing it is up to the owner.</summary>
    public HttpRequest WebRequest { get; } = webRequest;

    /// <summary>What a routine can wait for, once the request has been sent.</summary>
    public IWaitable? AsyncOperation { get; private set; }

    public HttpAnswer DownloadHandler => WebRequest.Answer;
    public bool IsDone => WebRequest.IsDone;

    public void SetRequestHeader(string key, string value) => WebRequest.SetHeader(key, value);

    public void SendWebRequest() => AsyncOperation = WebRequest.Send();

    public void SetBlackboard(string dataKey, object? dataValue) => m_Blackboard.Add(dataKey, dataValue);

    public string? GetBlackboard(string dataKey) => (string?)m_Blackboard[dataKey];

    /// <summary>Whether the request is over. Each call that says so logs a failure and runs the callback, so stop polling after the first.</summary>
    public bool Update()
    {
        if (!IsDone) return false;

        if (WebRequest.Outcome != HttpOutcome.Success)
        {
            Debug.LogErrorCat("[EnginePackageParser] Error while processing web request for ", WebRequest.Url, ": ", WebRequest.Error);
        }

        callback?.Invoke(this);
        return true;
    }
}
