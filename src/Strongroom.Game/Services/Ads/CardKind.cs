namespace Strongroom.Services;

/// <summary>The three full-screen house cards.</summary>
enum CardKind { Interstitial, Rewarded, AppOpen }
