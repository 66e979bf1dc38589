namespace Tessel.Widgets;

/// <summary>Tells whether a rewarded video is ready, or whether its reward was earned.</summary>
public delegate void RewardedAdEvent(bool value);
