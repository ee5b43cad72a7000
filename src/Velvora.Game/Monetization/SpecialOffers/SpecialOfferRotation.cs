namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>Goes through the sequence of offers pass after pass, and remembers which have been shown.</summary>
public sealed class SpecialOfferRotation
{
    private readonly SpecialOffersData data;
    private readonly PrefsJson<List<SpecialOfferType>> usedOffers = new("UsedOffers", []);
    private readonly PrefsJson<List<SpecialOfferType>> lastShownOffers = new("LastShownOffers", []);

    public SpecialOfferRotation(SpecialOffersData data)
    {
        this.data = data;
        Save();
    }

    /// <returns>None when nothing is left to offer.</returns>
    public SpecialOfferType ChooseOfferType(Predicate<SpecialOfferType> canShow)
    {
        var open = data.offersSequence.FindAll(type =>
            canShow(type) && (data.GetSpecialOfferSettings(type).canBeRepeated || !usedOffers.Value.Contains(type)));
        var shown = lastShownOffers.Value;
        if (open.Except(shown).ToList() is [var next, ..])
        {
            return next;
        }

        // A new pass does not begin with the offer that ended the last one, unless there is no other.
        var last = shown.LastOrDefault();
        shown.Clear();
        return open.FirstOrDefault(type => type != last, open.FirstOrDefault());
    }

    public void MarkShown(SpecialOfferType type)
    {
        lastShownOffers.Value.Add(type);
        if (!usedOffers.Value.Contains(type))
        {
            usedOffers.Value.Add(type);
        }

        Save();
    }

    public void Reset()
    {
        lastShownOffers.Value.Clear();
        usedOffers.Value.Clear();
        Save();
    }

    private void Save()
    {
        lastShownOffers.Save();
        usedOffers.Save();
    }
}
