namespace Zulidance.Game;

/// <summary>Now and then a car drives along each of the two streets, never the same one twice in a row.</summary>
public sealed class MovingCarsOnMap : Component
{
    public const float CycleSeconds = 35;

    public required Node[] firstRowCars,
        secondRowCars;

    public int selectedCar = -1;

    protected override void OnEnabled() => Run(Cycles());

    IEnumerable<Wait> Cycles()
    {
        while (true)
        {
            selectedCar = -1;
            foreach (var car in firstRowCars.Concat(secondRowCars))
                car.Shown = false;
            var firstRowNow = Engine.Whimsy.Next(100) < 50;
            StartCar(firstRowNow ? firstRowCars : secondRowCars);
            var later = firstRowNow ? secondRowCars : firstRowCars;
            After(1 + Engine.Whimsy.NextSingle() * 4, () => StartCar(later));
            yield return CycleSeconds;
        }
    }

    public void StartCar(Node[] row)
    {
        if (!Node.IsActive || row.Length == 0)
            return;
        selectedCar =
            selectedCar == -1 ? Engine.Whimsy.Next(row.Length)
            : selectedCar == 0 ? 1
            : 0;
        // A row of one car has only car 0.
        if (selectedCar >= row.Length)
            selectedCar = 0;
        row[selectedCar].Shown = true;
    }
}
