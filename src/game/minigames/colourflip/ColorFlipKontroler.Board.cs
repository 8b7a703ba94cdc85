namespace Zulidance.Game;

// The boards of the colour flip: their sizes by difficulty, their layout, their colours, and when one is solved.
public sealed partial class ColorFlipKontroler
{
    /// <summary>Pixels for one unit of the board's layout.</summary>
    public const float Unit = 200;

    /// <summary>The next board's size for the present difficulty, and the coins it adds to the award count.</summary>
    (int Columns, int Rows, int Award) DrawBoard()
    {
        int Draw(int low, int high) => Engine.Random.Next(low, high + 1);
        return tezina switch
        {
            1 => (1, 2, 0),
            2 => (2, Draw(1, 2), 3),
            3 => (Draw(2, 3), Draw(2, 4), 3),
            4 => (3, Draw(2, 4), 3),
            5 => (3, Draw(2, 4), 4),
            6 => (3, Draw(3, 4), 4),
            7 => (3, 4, 4),
            _ => (3, 4, 5),
        };
    }

    /// <summary>A new colour pair, two different entries of the palettes.</summary>
    void IzaberiBoje()
    {
        var count = ColorFlipPalettes.PaletaBoja.Length;
        var a = Engine.Random.Next(count);
        var b = Engine.Random.Next(count);
        if (b == a)
            b = a == count - 1 ? a - 1 : a + 1;
        boje = [ColorFlipPalettes.PaletaBoja[a], ColorFlipPalettes.PaletaBoja[b]];
        finalBojaMasna = [ColorFlipPalettes.PaletaBojaMasne[a], ColorFlipPalettes.PaletaBojaMasne[b]];
    }

    void PodesiElementeIBoje()
    {
        var (columns, rows, award) = DrawBoard();
        if (tezina == 8)
            IzaberiBoje();
        brojNovcica += award;
        Hub.Missions?.MissionCompleted(
            MissionsMainController.missionName.Mission25_Win_70_coins_in_Color_Flip_game,
            award
        );
        Hub.Missions?.MissionCompleted(
            MissionsMainController.missionName.Mission41_Win_150_coins_in_Color_Flip_game,
            award
        );
        PodesiElemente(columns, rows);
        PodesiBoje(columns * rows);
    }

    /// <summary>Shows the tiles of a board: the middle rows of a short one, the middle column of a narrow one.</summary>
    void PodesiElemente(int columns, int rows)
    {
        (sirina, visina) = (columns, rows);
        UgasiSveElemente();
        var firstRow = rows > 2 ? 0 : 1;
        var firstColumn = columns == 1 ? 1 : 0;
        columnNodes[0].Position = new((columns == 2 ? -1 : -1.62f) * Unit, 0);
        columnNodes[1].Position = new((columns == 2 ? 1 : 0) * Unit, 0);
        for (var column = firstColumn; column < firstColumn + columns; column++)
            UpaliOdredjenBrojElemenata(column, firstRow, rows);
    }

    void UgasiSveElemente()
    {
        foreach (var tile in holder)
            tile.AktivirajElement(false);
    }

    void UpaliOdredjenBrojElemenata(int column, int firstRow, int rows)
    {
        for (var row = firstRow; row < firstRow + rows; row++)
            holder[TileAt(column, row)].AktivirajElement(true);
    }

    /// <summary>Tile k sits in column k / 4, row k % 4.</summary>
    public static int TileAt(int column, int row) => 4 * column + row;

    /// <summary>Colours the board with both colours: a random share in one, the rest in the other.</summary>
    void PodesiBoje(int n)
    {
        var split = Engine.Random.Next(1, n);
        var tiles = holder.Where(tile => tile.aktivanElement).ToList();
        for (var i = 0; i < tiles.Count; i++)
        {
            var j = Engine.Random.Next(i, tiles.Count);
            (tiles[i], tiles[j]) = (tiles[j], tiles[i]);
        }
        var firstColour = Engine.Random.Next(100) < 50 ? 0 : 1;
        for (var i = 0; i < tiles.Count; i++)
            Colour(tiles[i], i < split ? firstColour : 1 - firstColour);
    }

    void Colour(StanjeElementa tile, int colour)
    {
        tile.PodesiStanje(colour == 0 ? "plavo" : "crveno");
        tile.PodesiBojuMasne(finalBojaMasna[colour]);
        tile.PodesiBojuElemntaNaPocetku(boje[colour]);
    }

    /// <summary>Flips a tile: the bow and the state at once, the spots keep the old colour, the body follows.</summary>
    void Flip(StanjeElementa tile)
    {
        var from = tile.plavoStanje ? 0 : 1;
        var to = 1 - from;
        tile.PodesiBojuMasne(finalBojaMasna[to]);
        tile.PodesiBojuElemnta(boje[to], boje[from]);
        tile.PodesiStanje(to == 0 ? "plavo" : "crveno");
    }

    /// <summary>Whether every tile on the board wears the colour of the first one; if so, on to the next board.</summary>
    void ProveriKraj(StanjeElementa tapped)
    {
        var onBoard = holder.Where(tile => tile.aktivanElement).ToList();
        var reference = onBoard[0].plavoStanje;
        if (onBoard.Count(tile => tile.plavoStanje == reference) != sirina * visina)
        {
            tapped.Idle();
            return;
        }
        brojRunde++;
        tezina++;
        if (tezina % 8 == 0)
            faktorUbrzanja += 0.1f;
        if (tezina >= 9)
            tezina = Engine.Random.Next(2, 7);
        Hub.Sound.PlaySound(Sounds.PondCleared);
        PodesiElementeIBoje();
        PovecajVreme(1);
        roundLabel.Text = (brojRunde + 1).ToString();
        if (brojRunde == 4)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission14_Reach_round_4_in_the_Color_Flip_game,
                1
            );
        if (brojRunde == 8)
            Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission19_Reach_round_8_in_Color_Flip, 1);
    }
}
