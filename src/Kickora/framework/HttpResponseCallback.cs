namespace Kelmo;

/// <summary>The end of an asynchronous request: true with the reply body, or false with the empty text.</summary>
public delegate void HttpResponseCallback(bool result, string response);
