namespace Engine.Graphics;

/// <summary>One picture of a video, and the seconds between which it shows.</summary>
internal sealed record VideoFrame(Texture Picture, double Start, double End);
