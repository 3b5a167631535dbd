namespace Brevan;

/// <summary>A social network, by the share service's code for it.</summary>
public enum ShareTarget
{
    QQ = 0,
    WeiXin = 2,
    WeiXinCircle = 3,
}
