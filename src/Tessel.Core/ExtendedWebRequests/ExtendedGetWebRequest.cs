/*
 * Ties the polled request to a GET of one address.
 */
namespace Tessel.ExtendedWebRequests;

public class ExtendedGetWebRequest(string url, Action<ExtendedWebRequest>? callback = null) : ExtendedWebRequest(HttpRequest.Get(url), callback);
