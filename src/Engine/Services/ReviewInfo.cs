namespace Engine.Services;

/// <summary>What a review request answered: a handle to launch the review flow with.</summary>
public sealed class ReviewInfo { }
