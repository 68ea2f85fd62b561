namespace Tiklo.Service.Relay;

/// <summary>A message that the database holds for a parent until the relay has sent it: its kind, its row and its text.</summary>
sealed record KeptMessage(string Kind, long Row, long Parent, string Text);
