using Tiklo.App.Brush;
using TikloSDK;

namespace Tiklo.App.Games.Castle;

/// <summary>What each of the three monster games needs of its scene.</summary>
public sealed record MonsterStage(
    LiveTikloScript Link,
    TeethBaseScript Teeth,
    Visibility StartScreen,
    PauseTheGameScript Pause,
    EventController Hub,
    SoundController Sounds);
