namespace Velvora.Game.Facilities.Apartments;

/// <summary>The entry in which a room or a rest place keeps the state that it comes back in after a restart: dirty, or else free.</summary>
public readonly record struct LastStateEntry(string PlaceId, HotelId Hotel)
{
    private string Key => $"LastState_{PlaceId}_{Hotel}";

    public Apartment.ApartmentState Read() => Prefs.GetBool(Key) ? Apartment.ApartmentState.Dirty : Apartment.ApartmentState.Free;

    public void Write(Apartment.ApartmentState state) => Prefs.SetInt(Key, (int)state);
}
