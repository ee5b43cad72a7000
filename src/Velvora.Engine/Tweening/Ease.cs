/*
 * Names the curves whose formulas EaseCurves.At holds; Linear takes its default arm.
 */
namespace Velvora.Engine.Tweening;

/// <summary>The easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutSine,
    InOutSine,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
}
