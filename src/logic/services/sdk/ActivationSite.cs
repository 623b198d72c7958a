namespace GameLogic;

/// <summary>The moments of the start-up that the device ping reports, by name.</summary>
public enum ActivationSite
{
    Activate = 1,
    SucceedEnterGame = 2,
    SDKLoginError = 3,
}
