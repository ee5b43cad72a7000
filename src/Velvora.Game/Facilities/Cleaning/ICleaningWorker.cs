namespace Velvora.Game.Facilities.Cleaning;

/// <summary>A hired hand who fills a cleaning zone at a speed of their own.</summary>
public interface ICleaningWorker
{
    /// <summary>The share of a zone that is cleaned in a second.</summary>
    float CleaningSpeed { get; }
}
