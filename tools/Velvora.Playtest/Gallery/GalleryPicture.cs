namespace Velvora.Playtest.Gallery;

/// <summary>A picture's file name without ".png", and the steps that set up what it shows.</summary>
public sealed record GalleryPicture(string Name, Action<Studio> Stage);
