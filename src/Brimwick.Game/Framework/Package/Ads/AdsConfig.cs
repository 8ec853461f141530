namespace MY;

/// <summary>The app's and its ad units' identifiers, for Android and for iOS. The desktop build asks with the Android ones.</summary>
public sealed class AdsConfig
{
    public string appID_AND = "";
    public string unitID_AND_BN = "";
    public string unitID_AND_IS = "";
    public string unitID_AND_RW = "";
    public string appID_IOS = "";
    public string unitID_IOS_BN = "";
    public string unitID_IOS_IS = "";
    public string unitID_IOS_RW = "";
}
