namespace Strongroom.Services;

/// <summary>Why an ad did not load or show: the service's code and its message.</summary>
public sealed record AdError(int Code, string Message);
