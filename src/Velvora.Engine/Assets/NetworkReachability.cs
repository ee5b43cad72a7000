namespace Velvora.Engine.Assets;

/// <summary>How the device is connected.</summary>
public enum NetworkReachability
{
    None,
    CarrierData,
    LocalArea,
}
