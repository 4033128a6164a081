using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

public sealed partial class CharacterDetailControllor
{
    /// <summary>The tutorial upgrade is the first hero's, from level 1 to 2.</summary>
    private const int FirstHeroLevelOne = 101;

    private void RegisterGuideStep(CharacterDetailParts p) =>
        GameServices.Current.Guide.SetTarget(UIGuideType.CharaterDetailGuide, p.goZaohuanButton, ZaohuanOnClick);

    // Race 3's tutorial, once the upgrade button is dressed: upgrade the first hero from level 1.
    private void ShowGuideStep()
    {
        if (GuideRules.CharaterDetailGuideEnabled && modelIndex == 0 && modelCount > 0 && modelAllStateIds[0] == FirstHeroLevelOne)
        {
            var guide = GameServices.Current.Guide;
            guide.Show(UIGuideType.CharaterDetailGuide);
            guide.ShowBubbleTipByID(4);
        }
    }
}
