using static LittleDays.Content.Palette;

namespace LittleDays.Content;

public sealed partial class CapsuleFlat
{
    const double Storey = 3.4;
    const double Back = -150;

    // Plain colours throughout: from this far a pattern would hardly show, and it costs every pixel that it covers.
    static readonly Paint Pane = SkyBlue.Mix(Slate, 0.55);
    static readonly Paint Frame = Slate.Dark(0.3);
    static readonly Paint Tank = SkyBlue.Light(0.4);

    /// <summary>
    /// What the round window looks out on, high over the street: the next stack of capsules, then streets of office blocks with
    /// ribbon windows, flats with balconies, narrow buildings hung with signs, tanks and hoardings on the roofs, and towers
    /// at the back round a red and white mast. By night a share of the windows lights up, a different share on each block.
    /// </summary>
    static Model City()
    {
        const double Street = 7, MastX = -8, MastZ = Back - 10;
        var dice = new Dice(8);
        var capsule = new Model()
            .Box(Concrete.Light(0.3), 2.8, 2.6, 4).Bevel(0.08)
            .Add(new Model().Ring(White, 0.7, 0.07).Cylinder(SkyBlue.Dark(0.15).LitAtNight(), 0.68, 0.03)).Turn(90, 0, 0).At(0, 1.4, 2);
        var city = new Model()
            .Box(Brick.Dark(0.3), 3.5, 24, 3.5).At(8, StreetLevel, -22)
            .For(14, (stack, i) => stack.Add(capsule).Turn(i % 3 == 0 ? -90 : 0)
                .At(5.6 + i % 2 * 3, -12.5 + i / 2 * 2.7, -19 + dice.Spread(0.7)))
            .Lathe(Paint.Pattern("mast-bands", 16, 16, b => b.Fill(White).Rect(Vermilion, 0, 0, 16, 10)).LitAtNight(),
                (9, 0), (4, 14), (2, 28), (3, 28), (3, 31), (1.6, 31), (0.7, 46), (0.1, 58)).Sides(4).Faceted().Scale(0.9)
                .At(MastX, StreetLevel - 6, MastZ)
            .Sphere(Red.LitAtNight(1.5), 0.5).At(MastX, StreetLevel + 46.5, MastZ)
            .Hills(3, StreetLevel - 6, ground: false);

        // The street in tiles, so that those hidden behind the room's walls are left out.
        for (double x = -80; x < 80; x += 16)
        {
            for (double z = Back; z < -16; z += 16)
                city.Block(Asphalt, (x, StreetLevel - 0.2, z), (x + 16, StreetLevel, Math.Min(z + 16, -16)));
        }

        double mist = 0;
        bool billboard = false;
        string[][] signs = [["ひばり電機", "HIBARI"], ["コメット時計", "COMET"], ["みどり銀行", "MIDORI BANK"], ["トモエ生命", "TOMOE"]];
        int signed = 0;
        for (double front = -30; front > Back + 10; front -= dice.Range(11, 15) + Street)
        {
            // The nearer streets lie below the window, and the further ones rise into a skyline that leaves the mast in view.
            double depth = dice.Range(9, 13), reach = 24 - front * 0.4, rise = Math.Clamp((-front - 50) / 25, 0, 3);
            mist = Math.Clamp((-front - 30) / 200, 0, 0.42);
            for (double x = -reach + dice.Spread(4); x < reach;)
            {
                // Towers stand clear of the mast; the blocks straight ahead stay low so that the skyline shows over them.
                bool tower = front < -85 && Math.Abs(x + 6) > 14 && dice.Odds(0.45);
                bool pencil = !tower && dice.Odds(0.2);
                double width = tower ? dice.Range(12, 18) : pencil ? dice.Range(5, 7) : dice.Range(8, 17);
                double ahead = front > -80 && Math.Abs(x + width / 2) < 14 ? 1.5 : 0;
                int storeys = (int)(dice.Range(2, 4.5) + rise - ahead + (tower ? dice.Range(8, 15) : pencil ? 3 : 0));
                // Nothing on the line from the window to the mast's foot stands higher than the window.
                if (Math.Abs(x + width / 2 - MastX * (front - South) / (MastZ - South)) < width / 2 + 5)
                    storeys = Math.Min(storeys, 4);
                var wall = Far(dice.Pick(Concrete, Cream, White.Mix(Sand, 0.3), Sand, Peach.Light(), Brick.Light(0.35), Stone.Light(0.3)));
                double middle = x + width / 2;
                var block = tower ? Tower(wall, width, depth, storeys, middle)
                    : pencil ? Narrow(wall, width, depth, storeys)
                    : dice.Odds(0.45) ? Flats(wall, width, depth, storeys) : Offices(wall, width, depth, storeys, middle);
                double roof = storeys * Storey;
                Roof(block, wall, width, depth, roof, tower);
                if (!tower && signed < signs.Length && front > -75 && width > 8 && dice.Odds(0.4))
                    Hoarding(block, signs[signed++], roof, depth);
                else if (!tower && width > 9 && (dice.Odds(0.15) || !billboard && front < -40 && Math.Abs(middle - 6) < 8))
                {
                    Billboard(block, roof, depth);
                    billboard = true;
                }
                city.Add(block).At(middle, StreetLevel, front - depth / 2 + dice.Spread(1.2));
                x += width + (dice.Odds(0.3) ? dice.Range(2, 4) : 0.3);
            }
        }

        // The far side of the city, beyond the mast: towers as plain as the air makes them, a few windows lit at night.
        mist = 0.55;
        for (double x = -150; x < 150; x += dice.Range(9, 20))
        {
            double width = dice.Range(8, 16), height = dice.Range(14, 40), z = MastZ - dice.Range(25, 70);
            if (Math.Abs(x - MastX * (z - South) / (MastZ - South)) < width / 2 + 4)
                continue;
            var far = new Model().Block(Far(dice.Pick(Concrete, White, Stone.Light(0.2), Sand.Light(0.3))), (-width / 2, 0, -6), (width / 2, height, 6));
            for (double y = 4; y < height - 2; y += Storey)
                far.Block(Window(), (0.8 - width / 2, y, 6), (width / 2 - 0.8, y + 1.5, 6.05));
            if (height > 34)
                far.Sphere(Red.LitAtNight(1.5), 0.4).At(0, height + 0.4, 0);
            city.Add(far).At(x, StreetLevel, z);
        }
        return city;

        // Far blocks take on the colour of the air between, so that the streets stand one behind another.
        Paint Far(Paint paint) => paint.Mix(SkyBlue.Light(0.45), mist);

        // A window's pane, lit from dusk on some floors and not others; lit rooms behind blinds read a shade paler by day.
        Paint Window() => dice.Odds(0.42) ? Far(Pane).Mix(dice.Pick(Cream, Yellow, White), dice.Range(0.1, 0.35)).LitAtNight(1.2) : Far(Pane).Dark(dice.Range(0, 0.2));

        // Storeys of wall and ribbon glass in turn, the glass lit in stretches, mullions the height of the block.
        Model Offices(Paint wall, double width, double depth, int storeys, double middle)
        {
            const double Sill = 1.9, Mullion = 0.06, Bay = 1.7;
            var block = new Model();
            double near = -Math.Sign(middle) * width / 2;
            for (int storey = 0; storey < storeys; storey++)
            {
                double floor = storey * Storey;
                block.Block(wall, (-width / 2, floor, -depth / 2), (width / 2, floor + Sill, depth / 2))
                    .Block(Far(Pane).Dark(0.1), (0.12 - width / 2, floor + Sill, 0.12 - depth / 2), (width / 2 - 0.12, floor + Storey, depth / 2 - 0.12));
                for (double along = -width / 2; along < width / 2 - Bay;)
                {
                    double run = Math.Min(Bay * (1 + dice.Below(3)), width / 2 - along);
                    block.Block(Window(), (along + 0.1, floor + Sill, depth / 2 - 0.12), (along + run - 0.1, floor + Storey, depth / 2 - 0.09));
                    along += run;
                }
                if (dice.Odds(0.5))
                {
                    double z = dice.Spread(depth / 2 - 2);
                    block.Block(Window(), (near - 0.03, floor + Sill, z - 1.6), (near + 0.03, floor + Storey, z + 1.6));
                }
            }
            double roof = storeys * Storey, inset = 0.12 - Mullion;
            for (double along = Mullion - width / 2; along < width / 2; along += Bay)
                block.Block(Far(Frame), (along - 0.05, Sill, depth / 2 - inset), (along + 0.05, roof, depth / 2 - 0.08));
            return block;
        }

        // Flats: a balcony along each floor with its solid parapet, and behind it the glass doors, some lit and some curtained.
        Model Flats(Paint wall, double width, double depth, int storeys)
        {
            const double Unit = 3.2;
            var block = new Model().Block(wall, (-width / 2, 0, -depth / 2), (width / 2, storeys * Storey, depth / 2 - 1.1));
            var parapet = wall.Light(0.25);
            for (int storey = 0; storey < storeys; storey++)
            {
                double floor = storey * Storey;
                for (double along = -width / 2 + 0.5; along + Unit - 0.5 < width / 2; along += Unit)
                    block.Block(Window(), (along, floor + 0.3, depth / 2 - 1.13), (along + Unit - 1, floor + 2.4, depth / 2 - 1.08));
                if (storey > 0)
                    block.Block(parapet, (-width / 2, floor - 0.2, depth / 2 - 1.1), (width / 2, floor + 1, depth / 2));
            }
            for (double along = -width / 2; along <= width / 2 + 0.01; along += Unit)
                block.Block(wall, (along - 0.12, Storey - 0.2, depth / 2 - 1.1), (along + 0.12, storeys * Storey, depth / 2 - 0.1));
            return block;
        }

        // A narrow building of shops and bars, each floor's sign stacked up a tall board down its front edge.
        Model Narrow(Paint wall, double width, double depth, int storeys)
        {
            var block = new Model().Block(wall, (-width / 2, 0, -depth / 2), (width / 2, storeys * Storey, depth / 2));
            for (int storey = 1; storey < storeys; storey++)
                block.Block(Window(), (0.5 - width / 2, storey * Storey + 0.9, depth / 2), (width / 2 - 1.6, storey * Storey + 2.6, depth / 2 + 0.03));
            var board = Far(dice.Pick(Red, Yellow, White, Navy, Leaf.Dark()));
            var letters = Far(board.Color.G > 0.7 ? Ink : White);
            double top = storeys * Storey + 1.2, side = width / 2 - 0.7;
            block.Block(board.LitAtNight(0.8), (side - 0.5, Storey, depth / 2 + 0.3), (side + 0.5, top, depth / 2 + 0.5));
            for (double y = Storey + 0.5; y < top - 1; y += 1.3)
                block.Block(letters.LitAtNight(1.2), (side - 0.32, y, depth / 2 + 0.5), (side + 0.32, y + 0.8, depth / 2 + 0.53));
            return block;
        }

        // A tower at the back: bands of dark glass on a pale frame, a plant room set back on top and a red lamp for aircraft.
        Model Tower(Paint wall, double width, double depth, int storeys, double middle)
        {
            var block = new Model().Block(wall, (-width / 2, 0, -depth / 2), (width / 2, storeys * Storey, depth / 2));
            double near = -Math.Sign(middle) * width / 2;
            for (int storey = 1; storey < storeys; storey++)
            {
                double floor = storey * Storey;
                block.Block(Far(Pane).Dark(0.15), (0.6 - width / 2, floor + 1.1, depth / 2), (width / 2 - 0.6, floor + 3, depth / 2 + 0.04))
                    .Block(Far(Pane).Dark(0.15), (near - 0.04, floor + 1.1, 0.6 - depth / 2), (near + 0.04, floor + 3, depth / 2 - 0.6));
                for (int lit = 0; lit < 3; lit++)
                {
                    if (!dice.Odds(0.3))
                        continue;
                    double at = dice.Range(0.6 - width / 2, width / 2 - 4);
                    block.Block(Window(), (at, floor + 1.1, depth / 2 + 0.04), (at + dice.Range(1.5, 3.5), floor + 3, depth / 2 + 0.07));
                }
            }
            double roof = storeys * Storey;
            return block.Block(wall.Dark(0.1), (2 - width / 2, roof, 2 - depth / 2), (width / 2 - 2, roof + 4, depth / 2 - 2))
                .Rod(Far(Steel), 0.12, (width / 4, roof + 4, 0), (width / 4, roof + 12, 0))
                .Sphere(Red.LitAtNight(1.5), 0.35).At(width / 4, roof + 12, 0);
        }

        // A parapet, and on it what every roof here carries: a water tank on legs or a panel tank, a lift's housing, aerials.
        void Roof(Model block, Paint wall, double width, double depth, double roof, bool tower)
        {
            block.Block(wall.Dark(0.08), (-width / 2 - 0.15, roof, -depth / 2 - 0.15), (width / 2 + 0.15, roof + 0.6, depth / 2 + 0.15));
            if (tower)
                return;
            double x = dice.Spread(width / 4), z = dice.Spread(depth / 5);
            if (dice.Odds(0.45))
            {
                block.Cylinder(Far(dice.Pick(Tank, Mint.Light(0.2), White)), 0.9, 1.7).At(x, roof + 1.8, z)
                    .Cone(Far(Tank).Dark(0.1), 0.95, 0.4).At(x, roof + 3.5, z);
                foreach (var (legX, legZ) in new[] { (-0.6, -0.6), (0.6, -0.6), (-0.6, 0.6), (0.6, 0.6) })
                    block.Block(Far(Frame), (x + legX - 0.06, roof + 0.6, z + legZ - 0.06), (x + legX + 0.06, roof + 1.8, z + legZ + 0.06));
            }
            else if (dice.Odds(0.6))
            {
                // Panel tanks stand on a steel frame; the seams of their panels show as ribs.
                double w = dice.Range(2, 3.2);
                block.Block(Far(Frame), (x - w / 2, roof + 0.6, z - 1), (x + w / 2, roof + 1.1, z + 1))
                    .Block(Far(Tank), (x - w / 2, roof + 1.1, z - 1), (x + w / 2, roof + 2.9, z + 1))
                    .Block(Far(Tank).Dark(0.12), (x - w / 2 - 0.03, roof + 2, z - 1.03), (x + w / 2 + 0.03, roof + 2.08, z + 1.03));
            }
            if (dice.Odds(0.5))
                block.Block(wall.Dark(0.15), (-x - 1.5, roof, -depth / 4 - 1.5), (-x + 1.5, roof + 2.8, -depth / 4 + 1.5));
            if (dice.Odds(0.5))
            {
                double at = dice.Spread(width / 3);
                block.Rod(Far(Frame), 0.04, (at, roof + 0.6, -depth / 3), (at, roof + 3.4, -depth / 3))
                    .Rod(Far(Frame), 0.03, (at - 0.9, roof + 3, -depth / 3), (at + 0.9, roof + 3, -depth / 3))
                    .Rod(Far(Frame), 0.03, (at - 0.6, roof + 2.5, -depth / 3), (at + 0.6, roof + 2.5, -depth / 3));
            }
        }

        // A company's name high on a steel frame at the roof's front.
        void Hoarding(Model block, string[] words, double roof, double depth)
        {
            var sign = Signs.Shop(words[0], words[1], dice.Pick(White, Yellow.Light(0.3)), dice.Pick(Red, Navy, Leaf.Dark()), 4.5);
            double z = depth / 2 - 1.5;
            block.Label(sign.LitAtNight(0.7), 7.2, 1.6).At(0, roof + 2.6, z)
                .Block(Far(Frame), (-3.6, roof + 1.75, z - 0.1), (3.6, roof + 1.85, z - 0.02));
            foreach (var x in new[] { -3.0, 0.0, 3.0 })
            {
                block.Rod(Far(Steel), 0.07, (x, roof + 0.6, z - 0.1), (x, roof + 3.3, z - 0.1))
                    .Rod(Far(Steel), 0.05, (x, roof + 0.6, z - 1.6), (x, roof + 3.1, z - 0.1));
            }
        }

        // A painted hoarding for soft drinks, film or cameras: broad bands of colour and a disc, lit from below at night.
        void Billboard(Model block, double roof, double depth)
        {
            var (ground, band, disc) = dice.Pick<(Paint, Paint, Paint)>((Red, White, Yellow), (Blue, White, Orange), (Leaf.Dark(), Yellow, White),
                (Yellow, Red, Navy));
            double z = depth / 2 - 0.8, y = roof + 2.2;
            block.Block(Far(ground).LitAtNight(0.5), (-4, y, z), (4, y + 3, z + 0.12))
                .Block(Far(band).LitAtNight(0.5), (-4, y + 0.3, z + 0.12), (1.5, y + 0.9, z + 0.15))
                .Block(Far(band).LitAtNight(0.5), (-4, y + 1.2, z + 0.12), (0.5, y + 1.4, z + 0.15))
                .Cylinder(Far(disc).LitAtNight(0.5), 1.1, 0.05).Sides(16).Turn(90, 0, 0).At(2.6, y + 1.6, z + 0.12)
                .Block(Far(Frame), (-4.1, y - 0.15, z - 0.05), (4.1, y, z + 0.4))
                .Rod(Far(Steel), 0.07, (-3, roof + 0.6, z), (-3, y, z)).Rod(Far(Steel), 0.07, (3, roof + 0.6, z), (3, y, z))
                .Rod(Far(Steel), 0.05, (-3, roof + 0.6, z - 1.5), (-3, y, z)).Rod(Far(Steel), 0.05, (3, roof + 0.6, z - 1.5), (3, y, z));
        }
    }
}
