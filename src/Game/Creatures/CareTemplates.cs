namespace Mobbit.Creatures;

/// <summary>Registers the templates of the creature panels and effects, in the bundle "creature_panels".</summary>
public static class CareTemplates
{
    public const string Bundle = "creature_panels";

    public static void Register()
    {
        PartyTemplates.Register();
        StoreTemplates.Register();
        DetailsTemplates.Register();
        PopupTemplates.Register();
        SkillTemplates.Register();
        HandbookTemplates.Register();
        EffectTemplates.Register();
    }
}
