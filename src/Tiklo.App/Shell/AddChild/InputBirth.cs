namespace Tiklo.App.Shell.AddChild;

/// <summary>Lays what is typed into its field into the mask of a date.</summary>
public sealed class InputBirth : Component
{
    const string Mask = "####/##/##";
    const char Place = '#', Separator = '/';

    public void OnValueChanged(string text)
    {
        var masked = "";
        foreach (var character in text.Replace($"{Separator}", "").Take(Mask.Count(Place)))
            masked += Mask[masked.Length] == Place ? $"{character}" : $"{Separator}{character}";
        Object.Get<InputField>()!.Value = masked;
    }

    protected override void OnCreated() => Object.Get<InputField>()!.Changed += OnValueChanged;
}
