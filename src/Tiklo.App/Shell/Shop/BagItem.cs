namespace Tiklo.App.Shell.Shop;

/// <param name="Object">Named "toothbrush" or "hero" and its number.</param>
public sealed record BagItem(SceneObject Object, SceneObject EquippedMark);
