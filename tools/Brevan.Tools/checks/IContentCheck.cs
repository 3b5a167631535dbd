namespace Brevan.Tools;

/// <summary>Rules that the content must keep. <c>check</c> runs every class that implements this.</summary>
public interface IContentCheck
{
    void Run(CheckContext check);
}
