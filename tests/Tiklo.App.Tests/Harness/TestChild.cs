namespace Tiklo.App.Tests.Harness;

/// <summary>As the back-end numbers them.</summary>
public enum Hand
{
    Left = 0,
    Right = 1,
}

public sealed record TestChild(string Name, Hand Hand = Hand.Right, int Points = 0, int Avatar = 0);
