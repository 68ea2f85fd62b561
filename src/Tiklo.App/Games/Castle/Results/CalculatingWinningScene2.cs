namespace Tiklo.App.Games.Castle.Results;

/// <summary>A result screen that leaves the score history alone.</summary>
public sealed class CalculatingWinningScene2 : ResultScreen;
