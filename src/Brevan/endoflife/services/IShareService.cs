namespace Brevan;

/// <summary>Posts a picture to a social network.</summary>
public interface IShareService
{
    const int Success = 200;

    /// <param name="answer">Gets a status code and a message.</param>
    void Share(
        ShareTarget target,
        string text,
        string imageFile,
        string title,
        string link,
        Action<int, string> answer
    );
}
