namespace Strongroom.Core;

/// <summary>The Japanese and English text of one message.</summary>
public sealed record MessageData(string ja, string en);
