namespace Kickora;

/// <summary>A transfer with the maker's storage server failed; local files are never touched for it.</summary>
public sealed class NetworkException(string message) : Exception(message);
