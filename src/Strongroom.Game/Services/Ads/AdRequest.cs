namespace Strongroom.Services;

/// <summary>What an ad is asked for with. The game's are always fresh and empty: no keywords, no extras, no targeting.</summary>
public sealed class AdRequest;
