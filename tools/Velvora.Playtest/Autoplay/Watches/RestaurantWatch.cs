namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>A table must go round from guest to guest. Its guest waits with it, and the queue while no table is free.</summary>
internal sealed class RestaurantWatch : IStuckWatch
{
    public IEnumerable<Suspect> Suspects(Situation now) =>
        from table in now.All<RestaurantTable>()
        where table.State is not (RestaurantTable.TableState.Empty or RestaurantTable.TableState.None)
        select new Suspect(table, (table.State, table.PlatesHolder.CurrentBoxesCount));

    public IEnumerable<Component> Held(Situation now)
    {
        var waiting = now.All<RestaurantTable>().Where(table => table.State == RestaurantTable.TableState.ClientWaiting).ToList();
        return
        [
            .. waiting.Select(table => table.Customer).OfType<Customer>(),
            .. waiting.Where(table => !Deliveries.IsNeglected(now, table.PlatesHolder)),
            .. now.All<Restaurant>()
                .Where(room => !room.tables.Exists(table => table.State == RestaurantTable.TableState.Empty))
                .SelectMany(room => room.CustomersQueue),
        ];
    }
}
