/*
 * Ties the polled request to a POST of form data.
 */
namespace Tessel.ExtendedWebRequests;

public class ExtendedPostWebRequest(string url, string postData, Action<ExtendedWebRequest>? callback = null)
    : ExtendedWebRequest(HttpRequest.PostForm(url, postData), callback);
