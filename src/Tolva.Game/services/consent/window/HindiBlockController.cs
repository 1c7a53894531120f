namespace Tolva.Game.Services;

/// <summary>The Hindi consent text, laid out beforehand around a short and around a long company name.</summary>
public sealed class HindiBlockController : Component
{
    internal SceneObject shortCompanyNameBlock = null!;
    internal SceneObject longCompanyNameBlock = null!;
    internal Label shortCompanyNameTextView = null!;
    internal Label longCompanyNameTextView = null!;

    public void SetCompanyName(string companyName)
    {
        Log.Message("TADAA!");
        bool isLong = companyName.Length >= UserConsentLanguage.LongCompanyName;
        shortCompanyNameBlock.SetActive(!isLong);
        longCompanyNameBlock.SetActive(isLong);
        (isLong ? longCompanyNameTextView : shortCompanyNameTextView).Text = companyName;
    }
}
