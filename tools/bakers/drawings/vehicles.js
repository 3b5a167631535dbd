// Cars, boats and aircraft, seen from the side and heading left like those of the icon set.
import {
    box,
    colour as c,
    dot,
    faint,
    folder,
    icon,
    line,
    marked,
    oval,
    place,
    shape,
    times,
    transform,
} from "./shapes.js";

/**
 * The y of the ground on the 64-unit grid, where y grows downwards. The underside of each wheel is
 * derived from it, whatever the radius.
 */
const road = 48;
/**
 * The centre sits one radius above the road, so the tyre touches the ground at any size: radius
 * 5.5 gives y 42.5 and radius 8 gives y 40. The hub falls back to white when the argument is
 * undefined, which is what car passes for a vehicle that names no hub.
 */
const wheel = (x, radius, hub = c.white) => [
    dot(x, road - radius, radius, c.dark),
    dot(x, road - radius, radius * 0.45, hub),
];

/** `lamps` is the left and right end of the body and the height of its lights. */
function car({ body, paint, windows, pillars = [], wheels, radius = 5.5, lamps: [front, back, y], livery, hub }) {
    // Later parts cover earlier ones, so the order is body, then glass, then wheels. Within the
    // body the livery comes before the dark band, so the band shades the livery too. Lamps, livery
    // and pillars are drawn larger than needed and rely on marked to hold them to the outline:
    // with front at 2 the front lamp spans x 0 to 5.5, starting ahead of the body. Pillars take
    // the body's paint so that they read as gaps between panes. An omitted livery reaches marked
    // as undefined.
    return [
        marked(
            body,
            paint,
            livery,
            faint(0.18, box(0, 40.5, 64, 9, "#000")),
            box(front - 2, y, 5.5, 2.6, "#FFF3B8", 1.3),
            box(back - 2.5, y - 1, 5, 3, c.wine, 1.3),
        ),
        marked(
            windows,
            c.glass,
            pillars.map((x) => box(x, 0, 1.8, 64, paint)),
        ),
        wheels.map((x) => wheel(x, radius, hub)),
    ];
}

/**
 * Returns options for car rather than a finished drawing, so a caller can spread them and replace
 * single fields, as MediumLargeCar does when it swaps the one pillar at 33 for two at 31 and 41. A
 * livery is placed on the whole 64-unit grid, not relative to the body.
 */
const saloon = (paint, livery) => ({
    body: "M2 44v-7q0-4 5-4.5l9-1.5 7-7q1.5-1.5 4-1.5h14q2.5 0 4 2l6 6.5h7q4 0 4 4v9z",
    windows: "M19.5 31l5.5-5.5q1-1 2.5-1h13q1.5 0 2.5 1.2l4.5 5.3z",
    pillars: [33],
    wheels: [14, 50],
    lamps: [2, 62, 34.5],
    paint,
    livery,
});
/**
 * With no pillars given, car uses its empty default and the glass stays in one piece. The radius
 * is left out as well, so wheels are 5.5 unless a caller adds its own, as LandAndAirVehicle does
 * with 4.5.
 */
const coupe = (paint, livery) => ({
    body: "M1 44v-4q1-4 17-6.5l8-5.5q8-3 16 0l9 4 10 1q2 0 2 3v8z",
    windows: "M22 33.5l5.5-4q7-2.3 13 0l6 3z",
    wheels: [14, 51],
    lamps: [3, 63, 37],
    paint,
    livery,
});
/**
 * The roof lies at y 21, and rallyCar positions its roof parts by that height. Moving the roof
 * here means moving them as well.
 */
const hatchback = (paint, livery) => ({
    body: "M4 44v-7q0-4 5-5l7-1.5 7-8q1.5-1.5 4-1.5h20q3 0 4.5 2.5l5.5 8q2 1.5 2 4.5v8z",
    windows: "M19.5 30.5l5.5-6.3q1-1 2.5-1h19q2 0 3 1.5l3.5 5.8z",
    pillars: [34, 46],
    wheels: [15, 48],
    lamps: [4, 59, 34],
    paint,
    livery,
});

/**
 * Strokes for the numbers 1 to 4, each drawn around the origin so that roundel can put them
 * anywhere. A fifth car number needs a fifth entry here.
 */
const digits = [
    "M-1-1.2l1.3-.8v4",
    "M-1.3-1.2q1.3-1.6 2.5 0 .3 1-2.5 3.2h2.7",
    "M-1.2-2h2.4l-1.4 1.5a1.3 1.3 0 1 1-1 2",
    "M.7 2v-4l-2.2 2.8h3",
];
/**
 * The number counts from 1 and the list from 0, so number 3 takes digits[2]. Disc and digit share
 * the origin, and place moves them together to x, y, which keeps the digit centred.
 */
const roundel = (x, y, number) => place(x, y, 1, dot(0, 0, 3.6, "#FFF"), line(digits[number - 1], c.dark, 1));

/**
 * The rear wing and its strut come before the car so that the body hides the foot of the strut,
 * while the front lip and the number come after it to stay visible. The trim stripe crosses the
 * full grid, rising from y 41 at the nose to y 35 at the tail, and is passed as livery so that it
 * is held to the body.
 */
const raceCar = (number, paint, trim) => [
    line("M57 33l1.5-6", c.dark),
    shape("M53 25.5l10-1.5v3h-10z", trim),
    car({ ...coupe(paint, shape("M0 41l64-6v2.5l-64 5z", trim, 0)), hub: c.yellow }),
    box(0.5, 43, 8, 1.8, c.dark),
    roundel(32, 38.5, number),
];
/**
 * The cream puffs lie at the right, behind a car that heads left, and are drawn first so that the
 * car overlaps them. The roof box spans y 18.5 to 22.5 and the roof is at 21, so the body covers
 * its lower 1.5 units and it seems to sit on the car. The larger radius of 6.3 lifts the wheel
 * centres to 41.7, and the tyres still meet the road.
 */
const rallyCar = (number, paint, trim) => [
    dot(59, 44, 4, c.cream),
    dot(60.5, 38.5, 2.5, c.cream),
    dot(55, 46, 2.5, c.cream),
    shape("M48 21l10-3v3l-7 3z", trim),
    box(29, 18.5, 7, 4, trim, 1.2),
    car({
        ...hatchback(paint, [shape("M38 44l8-13h5l-8 13zM47 44l8-13h2l-8 13z", trim, 0)]),
        radius: 6.3,
        hub: c.amber,
    }),
    roundel(31, 36.5, number),
];
/**
 * Built without car, since the wheels stand outside the body and differ in size; wheel still rests
 * both on the road. The number comes last and may be left out: then rear wing and roundel are
 * skipped and the hump behind the driver rises 5 units instead of 9. The path is relative after
 * that step, so changing either value also shifts the tail and floor. The wing hangs lower as the
 * number grows, at y 25 for 1 and y 27 for 3. The yellow dot precedes the body, which hides its
 * lower part.
 */
const formulaCar = (paint, trim, number) => [
    number && [line("M57 38l2-9", c.dark, 2), box(53, 24 + number, 10, 5, trim, 1.2)],
    dot(32, 32, 4, c.yellow),
    box(27.7, 30.3, 4.3, 2.2, c.dark, 1),
    marked(`M2 42q8-6 24-8l2 1.5h8v${number ? -9 : -5}h3q7 5 18 10v8H20l-4-2z`, paint, box(0, 41.5, 64, 4, trim)),
    box(1, 43, 9, 2.4, trim, 1),
    wheel(16, 5.5, trim),
    wheel(51, 6.3, trim),
    number && roundel(39, 38.5, number),
];

/**
 * Each key becomes a picture name under the CarModel folder, so renaming a key renames the
 * picture. An array paints from back to front: roof loads stand before the car call, while the
 * door and window of RecreationalVehicle follow it to lie on top of the body. LandAndAirVehicle is
 * moved up by 3, which puts its tyres at y 45 instead of 48, clear of the streaks at 50 and 54
 * that make it seem to hover. All of these are drawn once, when the module is loaded.
 */
const cars = {
    Minicar: car({
        body: "M13 44v-8q0-4 5-5l4-9q1.5-3 5-3h17q6 0 7 8v17z",
        windows: "M21.5 31l3.5-8q.7-1.5 2.5-1.5h15q5 0 5.5 9.5z",
        pillars: [38],
        wheels: [21, 44],
        radius: 5,
        lamps: [13, 51, 34],
        paint: c.pink,
    }),
    SmallCar: car({
        body: "M8 44v-6q0-6 9-7 4-11 17-11 20 0 22 18v6z",
        windows: "M20.5 31q3.5-8.5 13.5-8.5 12 0 16 8.5z",
        pillars: [34],
        wheels: [18, 46],
        lamps: [8, 56, 35],
        paint: c.amber,
    }),
    CompactCar: car(hatchback(c.red)),
    MediumCar: car(saloon(c.blue)),
    MediumLargeCar: car({ ...saloon(c.grey, box(8, 37, 48, 1, c.white)), pillars: [31, 41] }),
    LargeCar: car({
        body: "M1 44V33q0-2 3-2h11l5-7q1-1 3-1h26q2 0 3 1.5l4 6.5h5q2 0 2 3v10z",
        windows: "M18.5 31l4-6h26.5l3.5 6z",
        pillars: [29, 41],
        wheels: [11, 52],
        lamps: [1, 63, 33.5],
        paint: "#3D3F55",
        livery: box(6, 34.5, 53, 1, c.amber),
    }),
    SUV: [
        box(28, 15, 25, 1.6, c.slate),
        car({
            body: "M3 42V32q0-3.5 5-4l9-1 6-8q1.2-1.5 3.5-1.5H53q2.5 0 3.5 2.5l4.5 9v13z",
            windows: "M20.5 27.5l5-7.5H53l3.5 7.5z",
            pillars: [34, 46],
            wheels: [15, 49],
            radius: 7,
            lamps: [3, 61, 31],
            paint: c.orange,
        }),
    ],
    MPV: car({
        body: "M2 44v-7q0-4 6-6l10-11q2-2 5-2h34q4 0 4.5 5l.5 21z",
        windows: "M12 30.5l8-8.5q1.5-1.5 3.5-1.5h32q3 0 3.3 10z",
        pillars: [27, 44],
        wheels: [13, 50],
        lamps: [2, 62, 35],
        paint: c.violet,
        livery: box(30, 33.5, 22, 1, c.white),
    }),
    SportsCar: car(coupe(c.red, shape("M36 37l8-2-2 5z", c.dark))),
    RecreationalVehicle: [
        box(36, 10, 12, 4, c.silver, 1.5),
        car({
            body: "M2 44v-8q0-3 5-4l6-10h-2q-4 0-3-4 1.5-5 8-5h42q4 0 4 4v27z",
            windows: "M10.5 31l5-8H22v8zM27 19h15v9H27z",
            pillars: [33.6],
            wheels: [13, 48],
            lamps: [2, 62, 35],
            paint: c.cream,
            livery: [box(0, 33, 64, 3, c.orange), box(0, 37, 64, 1.5, c.teal)],
        }),
        box(48, 18, 9, 18, c.wood, 1.5),
        box(50, 20.5, 5, 6, c.glass),
    ],
    Motorcycle: place(0, -12, 1, icon("motorcycle")),
    OffRoadVehicle: [
        box(56, 22, 6.5, 14, c.dark, 2.5),
        box(28, 10, 18, 4, c.sand, 1.5),
        line("M25 14h28", c.slate),
        car({
            body: "M3 40V29q0-2 2-2h14l3-10q.5-1.5 2-1.5h30q3 0 3 3V40z",
            windows: "M22.5 26.5l2.5-8.5h29v8.5z",
            pillars: [35, 45],
            wheels: [15, 46],
            radius: 8,
            lamps: [3, 57, 29.5],
            paint: "#5E8C4A",
            hub: c.sand,
        }),
    ],
    NewEnergyAutomobile: [
        car({
            body: "M2 44v-5q0-5 12-7 10-10 21-10 13 0 25 10 2 1 2 4v8z",
            windows: "M18 31.5q8-7.5 17-7.5 10 0 18 7z",
            pillars: [35],
            wheels: [14, 50],
            lamps: [2, 62, 36],
            paint: c.teal,
        }),
        shape("M34 33l-5.5 5.5h3.5l-1.5 4.5 6-6H33z", c.yellow, 0.6),
    ],
    LandAndAirVehicle: [
        line("M26 29L14 19v-3M42 29l9-10v-3", c.slate, 2),
        oval(14, 15, 12, 1.5, c.silver),
        oval(51, 15, 12, 1.5, c.silver),
        dot(14, 15, 2, c.orange),
        dot(51, 15, 2, c.orange),
        place(0, -3, 1, car({ ...coupe(c.violet, box(0, 38, 64, 1.3, c.glass)), radius: 4.5 })),
        line("M18 50h10M34 50h12M26 54h12", c.glass),
    ],
    RaceCar1: raceCar(1, c.rose, c.dark),
    RaceCar2: raceCar(2, c.amber, c.dark),
    RaceCar3: raceCar(3, c.blue, c.orange),
    RaceCar4: raceCar(4, c.green, c.navy),
    RallyCar1: rallyCar(1, c.blue, c.yellow),
    RallyCar2: rallyCar(2, c.red, c.white),
    RallyCar3: rallyCar(3, c.lime, c.navy),
    RallyCar4: rallyCar(4, c.orange, c.slate),
    F1RacingCar: formulaCar(c.red, c.slate, 1),
    F2RacingCar: formulaCar(c.blue, c.amber, 2),
    F3RacingCar: formulaCar(c.green, c.navy, 3),
    PrimaryRacingCar: formulaCar(c.orange, c.silver),
};

/**
 * Each repeat adds a crest and a trough of 7.5 units, 15 in all, so four repeats run from x 2 to x
 * 62. The t command mirrors the curve before it, which turns the crest into a trough. The bottom
 * edge is drawn for that width, so another repeat count would need new corners.
 */
const sea = marked(`M2 48${"q3.75-3 7.5 0t7.5 0".repeat(4)}v6q0 3-3 3H5q-3 0-3-3z`, c.sea);
/**
 * The first porthole is centred on x and the others follow every 5 units to the right: seven from
 * x 17 end at x 47. The caller must pick a count that fits its hull.
 */
const portholes = (x, y, count, fill = c.navy) => times(count, (index) => dot(x + index * 5, y, 1.1, fill));
/**
 * The front slopes back at 45 degrees because the rise equals the run, so the roof begins at left
 * plus height. For deck(18, 47, 30, 8) the wall goes from (18, 38) to (26, 30) and on to x 47. The
 * dark window band is 4 units less tall than the deck, so height has to stay above 4. The roof
 * line runs 3 units past the stern.
 */
const deck = (left, right, y, height = 7) => [
    shape(`M${left} ${y + height}l${height} ${-height}H${right}v${height}z`, c.white),
    shape(`M${left + 3.5} ${y + height - 2}l${height - 4} ${4 - height}H${right - 3}v${height - 4}z`, c.navy, 0.5),
    line(`M${left + height} ${y}H${right + 3}`, c.silver, 1.3),
];
/**
 * The bow is at the left, 2 units above y, and the stern ends half a unit below y. For hull(5, 57,
 * 42) the bow tip is (5, 40) and the stern (57, 42.5). The keel is always at y 51, beneath the
 * sea's mean level of 48, so the water drawn later covers the lower hull. The stripe stays at y 44
 * for any hull, so y must leave room above it.
 */
const hull = (left, right, y, fill, stripe) =>
    marked(
        `M${left} ${y - 2}q14 2 ${right - left} 2.5L${right - 1} 51H${left + 13}Q${left + 4} ${y + 6} ${left} ${y - 2}`,
        fill,
        box(0, 44, 64, 1.6, stripe),
    );

/**
 * Drawings here leave out the water, which the export adds in front of each one. Upper decks are
 * listed first and the hull after them, so every level covers the foot of the one above. Deck
 * heights have to add up: VeryLargeYacht starts decks at 14, 20, 26 and 32, each 6 tall, which
 * ends exactly at the hull's 38. Speedboat turns 6 degrees clockwise about (40, 46), which lifts
 * its bow by about 4 units.
 */
const boats = {
    WaterScooter: [
        line("M55 42q2-9 6-11M57 44l5-4", c.glass, 2),
        line("M27 29l4-7h5", c.dark, 2.4),
        shape("M31 35q9 0 12-3h7l1 7H30z", c.dark, 2),
        shape("M9 39q6-9 19-12l6 10h20v5z", c.amber, 2),
        shape("M7 39l49 3-2 8H20q-9-3-13-11", c.rose, 2),
        line("M18 35l8-3", "#FFF"),
    ],
    Speedboat: [
        transform(
            "rotate(6 40 46)",
            shape("M22 37l9-8h7l2 8z", c.glass),
            box(42, 31, 4, 8, c.cream, 1.5),
            box(54, 32, 7, 9, c.dark, 2.5),
            marked("M2 36l54 1.5V49H22Q8 46 2 36", c.red, box(0, 40, 64, 2.2, "#FFF")),
        ),
    ],
    SailBoat: [
        shape("M30 9L9 38h21z", c.amber),
        marked("M34 6q17 14 20 32H34z", c.white, box(0, 25, 64, 4, c.rose)),
        line("M32 4v38", c.bark, 1.8),
        hull(5, 57, 42, c.navy, "#FFF"),
    ],
    SeaFishingBoat: [
        line("M45 38q3-17 15-22M50 38q3-9 8-12", c.bark, 1.3),
        line("M60 16v14", c.grey, 0.6),
        oval(60, 33, 1.8, 3.5, c.orange),
        line("M31 22V11", c.slate),
        shape("M32 11l7 2.5-7 2.5z", c.red),
        shape("M19 38l3-15h16v15z", c.white),
        box(19, 21, 22, 2.6, c.orange),
        box(24, 26, 5, 5, c.sea),
        box(31, 26, 5, 5, c.sea),
        hull(3, 56, 37, c.teal, "#FFF"),
        line("M33 41a2.5 2.5 0 1 0 0-.01", c.orange, 1.7),
    ],
    MediumYacht: [
        line("M38 30l3-6h5", c.slate),
        deck(18, 47, 30, 8),
        hull(6, 57, 38, c.silver, c.sea),
        portholes(22, 41, 3),
    ],
    LargeYacht: [
        line("M39 23l2-6", c.slate),
        dot(44, 21, 2, c.silver),
        deck(23, 46, 23),
        deck(13, 53, 30),
        hull(2, 61, 37, c.blue, "#FFF"),
        portholes(17, 40.5, 7, "#FFF"),
    ],
    Catamaran: [
        shape("M30 7L15 28h15z", c.teal),
        shape("M34 5q12 9 15 23H34z", c.white),
        line("M32 4v28", c.slate),
        shape("M15 39l5-8h24l5 8z", c.white),
        shape("M20 36.5l2-3.5h20l2 3.5z", c.navy),
        box(9, 38, 46, 3.5, c.silver),
        shape("M7 38h13q0 9-6.5 14Q7 47 7 38M44 38h13q0 9-6.5 14Q44 47 44 38", c.navy),
    ],
    VeryLargeYacht: [
        line("M36 14l2-7h4", c.slate, 1.2),
        dot(42, 12, 2.2, c.silver),
        deck(27, 44, 14, 6),
        deck(21, 48, 20, 6),
        deck(15, 53, 26, 6),
        deck(9, 57, 32, 6),
        hull(1, 63, 38, c.dark, c.amber),
        portholes(14, 41, 9, c.yellow),
    ],
    GroundEffectWing: [
        shape("M48 31l7-14h5l-2 15z", c.orange),
        box(49, 15, 14, 2.6, c.slate, 1.3),
        box(17, 21, 11, 4, c.slate, 2),
        line("M23 25v3", c.slate, 2),
        marked("M2 35q6-8 18-8l39 3q-4 8-20 9H12q-7 0-10-4", c.silver, shape("M7 31l5-3h5v3z", c.navy)),
        portholes(23, 31, 4),
        shape("M21 35h22l3 7H29z", c.orange),
        box(26, 41, 23, 2.4, c.slate, 1.2),
    ],
};

/**
 * Kept out of boats because every entry there gets the sea drawn over it, while this one brings
 * its own pale blue disc as water. The periscope precedes the tower, which hides its foot. The
 * three portholes are centred at x 18, 28.5 and 39, each an orange ring with a smaller pane on it.
 */
const submarine = [
    dot(32, 32, 30, "#CDEEFB"),
    line("M31 22v-9h-5", c.slate, 2.2),
    box(24, 19, 14, 10, c.amber, 3),
    shape("M47 36l7-9v18z", c.amber, 2),
    oval(58, 36, 1.5, 6, c.slate),
    marked("M6 36q0-11 17-11h10q16 0 23 11-7 11-23 11H23Q6 47 6 36", c.yellow, box(0, 42, 64, 9, c.amber)),
    times(3, (index) => [dot(18 + index * 10.5, 35, 3.8, c.orange), dot(18 + index * 10.5, 35, 2.5, c.glass)]),
    dot(47, 18, 2.2, "#FFF"),
    dot(43, 12, 1.4, "#FFF"),
];

/**
 * A tall narrow oval stands for the blades seen edge on, with a dark hub over it. Only the height
 * can be chosen; x is fixed near 5, so the aircraft's nose has to start at about x 6, as both
 * users do.
 */
const propeller = (y) => [oval(5, y, 1.4, 11, c.slate), oval(5.5, y, 3, 2.4, c.dark)];
/**
 * Legs and tail fins come before the fuselage so that it covers where they join, and wings and
 * propeller come after it. BusinessJet is drawn level and then turned 12 degrees clockwise about
 * the centre of the grid, which raises the nose at the left by about 6.5 units and gives a climb;
 * edit its shapes as if it flew level.
 */
const aircraft = {
    PropellerAircraft: [
        line("M17 39l-1 8M55 34l1 5", c.slate),
        dot(16, 47, 3.8, c.dark),
        dot(16, 47, 1.5, c.white),
        shape("M49 30q4-12 9-11t2 13z", c.amber),
        dot(32, 26.5, 3, c.bark),
        marked("M6 29q0-3 6-3h15q5 5 9 1l25 3v4L24 40H12q-6 0-6-3z", c.red, box(0, 0, 11, 64, c.silver)),
        line("M17 20v18l11-18v18", c.bark, 1.1),
        box(11, 17, 24, 3.6, c.amber, 1.8),
        box(12, 36, 22, 3.6, c.amber, 1.8),
        propeller(33),
    ],
    LightAircraft: [
        line("M12 37v7M28 37l2 7", c.slate),
        dot(12, 45, 2.8, c.dark),
        dot(30, 45, 2.8, c.dark),
        shape("M48 31l8-13h5l-1 14z", c.blue),
        marked(
            "M6 31l10-2 5-6h13l7 6 20 1v3l-31 7H12q-6-1-6-4z",
            c.white,
            box(0, 33, 64, 2.4, c.blue),
            shape("M19 30l3.5-5H27v5zM30 25h3l4 5h-7z", c.sea),
        ),
        box(18, 21.5, 21, 3.2, c.blue, 1.6),
        box(51, 30, 12, 2, c.navy, 1),
        propeller(33),
    ],
    Helicopter: icon("helicopter"),
    BusinessJet: transform(
        "rotate(12 32 32)",
        shape("M47 30l8-13h5l-3 14z", c.navy),
        box(52, 15.5, 11, 2.2, c.grey, 1.1),
        shape("M27 29l11-8h3l-4 8z", c.grey),
        marked(
            "M1 35q7-8 16-8h27l17 3q-8 8-21 9H12q-8 0-11-4",
            c.white,
            box(0, 34.5, 64, 1.4, c.amber),
            box(0, 36, 64, 4, c.silver),
            shape("M7 31.5l5-3h2v3z", c.navy),
        ),
        portholes(19, 31.5, 4),
        box(40, 26, 12, 5.5, c.navy, 2.5),
        shape("M24 37h12l9 12h-4z", c.grey),
    ),
};

/**
 * Takes no notice of the options that pictures.js passes, so the whole set is returned on every
 * run. The sea follows the boat in each pair, since it must be painted over the hull.
 */
export default () => ({
    ...folder("UI/Icon/CarModel", cars),
    ...folder("UI/Icon/YachtType", {
        ...Object.fromEntries(Object.entries(boats).map(([name, boat]) => [name, [boat, sea]])),
        Submarine: submarine,
    }),
    ...folder("UI/Icon/AircraftType", aircraft),
});
