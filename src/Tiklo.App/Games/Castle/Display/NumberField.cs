namespace Tiklo.App.Games.Castle.Display;

/// <summary>One digit, drawn as a picture.</summary>
public sealed class NumberField : Component
{
    public required Image thisImage;

    /// <summary>The pictures of 0 to 9.</summary>
    public required Picture[] numbers;
    public Picture nbBlank { get; init; }

    public void SetNumber(int digit) => thisImage.Picture = numbers[digit];

    public void SetBlank() => thisImage.Picture = nbBlank;

    protected override void OnCreated() => SetBlank();
}
