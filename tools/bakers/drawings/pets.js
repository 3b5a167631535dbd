// Breeds that the icon set lacks. Cats and dogs are faces, as they are there.
import { eye } from "./fish.js";
import {
    both,
    box,
    colour as c,
    dot,
    dots,
    faint,
    folder,
    icon,
    line,
    marked,
    oval,
    place,
    shape,
    times,
} from "./shapes.js";

/**
 * These add to the shared palette, and `cream` here is paler than the palette's own cream. Both
 * are used below, the pony's mane taking the palette's and the muzzles this one, so swapping them
 * changes the drawings.
 */
const [snow, cream, soot, ginger] = ["#EAE6E1", "#FBEACF", "#3E3B47", "#F59A3A"];
/**
 * The glint's offset and size scale with the radius, so its far edge stays at about 0.78 of the
 * way out and never leaves the dark dot. `both` mirrors the glint too: a dog's left eye has it to
 * the right and its right eye to the left, each towards the nose.
 */
const bead = (x, y, radius = 2.6) => [
    dot(x, y, radius, "#1C1C1C"),
    dot(x + radius * 0.3, y - radius * 0.35, radius * 0.32, "#FFF"),
];

/**
 * The ears are mirrored one by one with `place`, whose scale text "-1 1" turns x into 64 - x,
 * because `both` would give them the same colour and the calico needs two. They come before the
 * head, which covers their base. Markings go under the eyes and nose, and `join` drops them when
 * they are undefined. `fur` must stay ahead of `ears` in the parameter list, since the default for
 * `ears` reads it.
 */
function cat({ fur, ears = [fur, fur], iris = c.lime, whiskers = c.slate, markings }) {
    const ear = (fill) => [shape("M9 28l1-20 17 10z", fill, 4), shape("M13 22l.5-9 7.5 5z", c.pink, 2)];
    return [
        ear(ears[0]),
        place(64, 0, "-1 1", ear(ears[1])),
        marked("M5 38q0-23 27-23t27 23q0 19-27 19T5 38", fur, markings),
        both(
            oval(21, 35, 4.4, 4.6, iris),
            oval(21, 35, 2.2, 3.8, "#1C1C1C"),
            dot(22, 33.3, 1, "#FFF"),
            line("M14 43L2 41M14 47l-11 2", whiskers, 1),
            line("M32 44q-1 5-6 3", whiskers, 1.2),
        ),
        shape("M29.5 41h5L32 44z", "#F7738E", 1.5),
    ];
}
/**
 * The middle stripe lies on the mirror axis at x 32, so it stays outside `both` and is drawn once.
 * The strokes start at or beyond the edge of the head, such as x 4 where the outline begins at 5,
 * and need the clipping of `marked` to end flush with it.
 */
const catStripes = (fill) => [line("M32 15v11", fill, 2.8), both(line("M25 16l1 8M5 32l7 2M4 38h7", fill, 2.6))];
/**
 * It reaches down to y 60 while the head ends at 57, so it belongs in a cat's `markings`, where
 * the overhang is cut off. It comes after the stripes there in order to lie on top of them.
 */
const catMuzzle = oval(32, 50, 13, 10, cream);

/**
 * Each function draws the left ear only, and `dog` mirrors the result. The outer shape takes the
 * fill, while the inside of the pricked and tall ears has a fixed colour. A new style that stands
 * up must also be named in the `upright` test in `dog`, or it will be painted over the head
 * instead of behind it.
 */
const dogEars = {
    hanging: (fill) => shape("M21 11Q7 9 3 30q-1 11 6 10 7-2 8-15z", fill, 2),
    folded: (fill) => shape("M21 12Q8 10 3 21l7 9z", fill, 3),
    pricked: (fill) => [shape("M10 28l2-22 16 10z", fill, 4), shape("M14 21l1-10 7 5z", cream, 2)],
    tall: (fill) => [shape("M12 29Q2 16 6 3q15 3 21 14z", fill, 3), shape("M14 22Q8 15 10 8q7 3 11 9z", c.pink)],
};

/**
 * The ear pair is placed in one of two slots: upright ears before the head, which then hides their
 * base, and hanging or folded ones after it, so that they lie on top. The unused slot yields
 * false, which `join` removes, as it does a missing iris. The muzzle follows the markings inside
 * the clip and so covers any that reach it. With an iris of radius 4 behind a bead of 2.6, a ring
 * 1.4 wide shows.
 */
function dog({ fur, ears = "hanging", earFur = fur, muzzle = cream, iris, markings }) {
    const upright = ears === "pricked" || ears === "tall";
    const pair = both(dogEars[ears](earFur));
    return [
        upright && pair,
        marked("M8 37q0-26 24-26t24 26q0 19-24 19T8 37", fur, markings, oval(32, 46, 13, 11, muzzle)),
        !upright && pair,
        both(iris && dot(22, 32, 4, iris), bead(22, 32)),
        shape("M28 48h8v5a4 4 0 0 1-8 0z", "#F7587A"),
        both(line("M32 43v2q-2 6-8 2", "#1C1C1C", 1.5)),
        shape("M28.5 39h7L32 43z", "#1C1C1C", 3),
    ];
}

/**
 * A profile, so nothing is mirrored and there is one eye. The mane goes behind the head, and the
 * forelock comes last of the hair to fall over it. Inside the clip the muzzle covers the lower end
 * of any markings, and the faint jaw shadow darkens both. The muzzle circle reaches x -3 and would
 * spill past the nose without the clip. An iris shows as a ring 0.9 wide around the bead.
 */
function horse({ coat, mane, muzzle, markings, iris }) {
    return [
        shape("M30 9q26 0 30 33l1 17H44z", mane, 2),
        marked(
            "M23 13q12-5 20 6 9 14 9 41H22q1-11 7-21-5 2-9 2l-7 5q-6 2-9-4-1-3 1-6z",
            coat,
            markings,
            dot(6, 43, 9, muzzle),
            faint(0.14, shape("M29 39q7-3 8-10 2 12-11 16z", "#000", 0)),
        ),
        shape("M30 15q-2-7 2-12 5 5 4 12z", coat),
        shape("M29 10q-9 0-12 11 8-1 13-7z", mane),
        iris && dot(24, 25, 3.1, iris),
        bead(24, 25, 2.2),
        dot(8.5, 39, 1.2, "#1C1C1C"),
    ];
}
/**
 * The stroke runs so close to the front of the face that half its width of 4 crosses the outline.
 * Passed as `markings`, it is trimmed there and its lower end slips under the muzzle.
 */
const blaze = line("M21 17L9 33", cream, 4);

/**
 * The legs alternate in colour: index 0 and 2 take the darker brown and 1 and 3 the body's own,
 * which sets one pair back. They start at y 42, under the body box that ends at 49, so the body
 * must follow them. This list is built once, when the module loads, so its clip id stays the same
 * however often the default export is called.
 */
const pony = [
    shape("M51 32q11-2 10 18-7-3-9-11z", c.cream, 2),
    [22, 29, 41, 48].map((x, index) => [
        box(x - 2, 42, 6, 16, index % 2 ? "#C98A55" : "#A96C3D", 1),
        box(x - 2, 55, 6, 4, c.bark, 1),
    ]),
    box(18, 29, 36, 20, "#C98A55", 10),
    shape("M20 9q16 0 16 22H24z", c.cream, 3),
    marked("M14 12q12-4 15 9l3 14-13 4-1-9-8 2q-7 0-7-7z", "#C98A55", dot(3, 28, 6.5, "#E8BE98")),
    shape("M20 13l2-8 4 8z", "#C98A55"),
    shape("M20 10q-8-1-10 7 7 0 10-4z", c.cream),
    bead(16, 20, 1.9),
    shape("M35 29h10v7q-5 4-10 0z", c.rose),
];

/**
 * The crest, tail and beak come before the body so that their roots disappear under it. The head
 * colour is a circle of radius 14 cut to the body's outline, which makes it a cap with a curved
 * lower edge; when `head` defaults to `body` it cannot be seen. `face` lies over that cap, and
 * `wingMarks` are cut to the wing. As defaults read earlier parameters, `body` must precede
 * `head`, and `wing` must precede `tail`.
 */
function bird({ body, head = body, wing, tail = wing, beak = c.amber, crest, face, wingMarks }) {
    return [
        crest,
        shape("M36 40l22 18-7 3-20-14z", tail),
        line("M8 54h34", c.wood, 3),
        line("M24 46v7M30 46v7", c.orange, 1.8),
        shape("M15 17l-8 5 8 3z", beak),
        marked("M13 21q0-12 12-12 10 0 12 12 9 12 6 24-9 6-19 2-12-6-11-26", body, dot(23, 15, 14, head), face),
        marked("M27 29q9-6 14 3l7 16q-22-1-21-19", wing, wingMarks),
        eye(21, 18, 2.6),
    ];
}

/**
 * These have outlines of their own and share only `eye` with the sea fish. Fins that should seem
 * attached are listed before the body, and those lying on its side after it. The arowana's scales
 * are 7 columns by 3 rows of arcs, from x 19 to 46.6. Rows are 5 apart and each arc is 5 high, so
 * the arcs join into lines down the flank, cut off by the body's outline.
 */
const fishes = {
    goldfish: [
        shape("M37 32q7-19 23-18 2 12-9 18 11 7 8 19-16 0-22-19", c.amber),
        line("M42 30l13-11M42 35l12 11", c.orange, 1),
        shape("M18 22q6-13 17-8l-1 12zM20 43q2 9 10 9l-1-9z", c.amber),
        marked(
            "M4 33q3-14 19-14 14 0 19 13-4 14-19 14Q7 46 4 33",
            c.orange,
            dot(9, 21, 8, c.red),
            oval(22, 49, 16, 8, c.cream),
        ),
        eye(13, 31, 3),
        shape("M20 36l8-1-2 6z", c.amber),
    ],
    koi: [
        dot(32, 32, 30, "#BFE6F2"),
        shape("M17 24q-8 3-7 10l10-3zM28 15q8-4 12 1l-9 6zM41 46q7-6 13-2l-8 5-2 8q-5-3-3-11", c.orange),
        marked(
            "M15 11q9-4 17 6 6 9 6 17 0 8 7 14-13 1-22-11Q9 20 15 11",
            "#FFF",
            dot(20, 15, 4.5, c.red),
            oval(29, 28, 9, 5.5, c.orange, -25),
            dot(36, 43, 4, c.red),
            dot(27, 37, 2.5, c.dark),
        ),
        dot(15.5, 18, 1.2, c.dark),
        dot(24, 12.5, 1.2, c.dark),
    ],
    betta: [
        shape("M32 31Q39 5 54 11q9 7 6 15 5 8 0 14 0 12-11 14-12-3-17-23", c.rose),
        shape("M19 28q2-18 19-19l-3 21zM16 35q3 20 24 22l-5-24z", c.violet),
        line("M38 30l14-14M38 31l19-4M38 33l18 6M38 35l11 13", c.wine, 0.9),
        shape("M3 31q6-7 17-7t19 7q-8 8-19 8T3 31", c.blue),
        eye(10, 30),
        shape("M17 33l8-1-2 6z", c.glass),
    ],
    arowana: [
        shape("M50 31l8-7q8 8 0 16zM36 25l13-6 3 10zM30 39l19 7 3-11z", c.red),
        marked(
            "M4 26q22-5 49 2v8q-14 6-32 5Q9 39 4 26",
            c.amber,
            times(7, (column) =>
                times(3, (row) => line(`M${19 + column * 4.6} ${25 + row * 5}q3 2.5 0 5`, "#DB6F1C", 0.9)),
            ),
        ),
        line("M4 26l-2-4M4.5 26l1-5M5 27l5 7", "#DB6F1C", 1),
        eye(12, 28.5, 2.2),
        shape("M17 37l10 10-2-9z", c.red),
    ],
    guppy: [
        marked(
            "M32 32l22-19q14 19 0 38z",
            c.orange,
            dot(34, 32, 14, c.yellow),
            dots(
                [
                    [51, 22],
                    [55, 29],
                    [50, 33],
                    [55, 38],
                    [51, 43],
                    [45, 27],
                    [44, 37],
                ],
                1.6,
                c.navy,
            ),
        ),
        shape("M20 28q6-10 16-8l-7 10z", c.violet),
        marked("M3 31q7-6 16-5l17 4v4l-16 4q-11 1-17-7", "#AEC9D6", oval(30, 32, 9, 7, c.teal)),
        eye(10, 30.5),
    ],
};

/**
 * The chinchilla's head is built about x 32 so that `both` can mirror it, then moved 3 to the left
 * to sit over the body, which is centred on x 29. The gecko recolours an icon: the key in the swap
 * table must match the icon's text exactly, in lower case, and colours without a key stay as they
 * are. Its spots are placed on the 64 grid, after the icon has been doubled in size.
 */
const smallPets = {
    chinchilla: [
        line("M44 52q16 0 12-20", c.grey, 9),
        oval(29, 43, 19, 16, "#A7AEBB"),
        oval(29, 48, 10, 10, snow),
        place(
            -3,
            0,
            1,
            both(oval(18, 13, 7.5, 10, "#A7AEBB", -22), oval(18, 13, 4.5, 7, c.pink, -22)),
            oval(32, 28, 16, 13, "#B9BFCA"),
            both(
                bead(25, 27, 2.3),
                line("M23 33l-12-1M23 35l-11 3", c.slate, 0.7),
                oval(24, 58, 4.5, 2, c.pink),
                dot(27, 44, 2, c.pink),
            ),
            oval(32, 32, 2.2, 1.6, "#F7738E"),
        ),
    ],
    "guinea-pig": [
        oval(20, 51, 4.5, 2.4, c.pink),
        oval(47, 51, 4.5, 2.4, c.pink),
        marked(
            "M3 37q4-18 22-20h15q21 1 21 19 0 15-16 15H20Q5 49 3 37",
            snow,
            oval(20, 29, 11, 15, ginger),
            dot(56, 32, 18, c.bark),
        ),
        oval(25, 22, 4, 5, c.wood, 30),
        bead(15, 32),
        dot(4.5, 37, 1.8, "#F7738E"),
        line("M6 42q3 1 5-1", c.bark, 1),
    ],
    ferret: [
        line("M46 52q13 2 13-12", c.bark, 6),
        shape("M17 26q-3 14 2 24 2 7 12 7h12q8-1 6-10-3-9-14-10-3-3-2-11z", "#B08A68"),
        oval(23, 39, 4.5, 9, cream),
        line("M18 49v8h-3M27 50v7h-2M43 56h-6", c.bark, 4),
        dots(
            [
                [13, 10],
                [35, 10],
            ],
            4.5,
            "#B08A68",
        ),
        dots(
            [
                [13, 10],
                [35, 10],
            ],
            2.4,
            c.pink,
        ),
        marked(
            "M10 19q0-11 14-11t14 11q-2 11-14 13-12-2-14-13",
            "#F0E2CD",
            oval(17, 20, 7, 4, c.wood, -15),
            oval(31, 20, 7, 4, c.wood, 15),
        ),
        bead(18.5, 19.5, 2),
        bead(29.5, 19.5, 2),
        oval(24, 25.5, 2.2, 1.6, "#F7738E"),
    ],
    gecko: [
        icon("lizard", { "#00d26a": c.amber }),
        dots(
            [
                [25, 21],
                [23, 26],
                [28, 27],
                [27, 32],
                [32, 35],
                [35, 41],
                [35, 48],
                [38, 55],
                [46, 55],
                [49, 47],
            ],
            1.2,
            c.bark,
        ),
    ],
};

/**
 * The spread groups share one namespace with the entries written out here, so a repeated key would
 * silently replace the earlier drawing. Markings are painted in list order: cats with stripes list
 * the muzzle last, and the pug's eye patches, of radius 6, end up beneath the beads that `dog`
 * adds. The calico's patches stop at x 30 and start again at 36, leaving fur between them, and
 * each matches the ear on its side. The canary leans on the defaults of `bird`, while the budgie
 * must name its tail colour to differ from the wing.
 */
export default () =>
    folder("Pets", {
        "cat-orange": cat({ fur: ginger, whiskers: c.bark, markings: [catStripes("#D9731A"), catMuzzle] }),
        "cat-black": cat({ fur: soot, iris: c.yellow, whiskers: c.grey }),
        "cat-white": cat({ fur: snow, iris: c.glass, whiskers: c.grey }),
        "cat-grey": cat({ fur: "#939DAF", iris: c.amber }),
        "cat-calico": cat({
            fur: snow,
            ears: [ginger, soot],
            markings: [dot(13, 24, 17, ginger), dot(52, 22, 16, soot)],
        }),
        "cat-siamese": cat({
            fur: "#EEDCC0",
            ears: ["#5A4137", "#5A4137"],
            iris: c.glass,
            whiskers: "#B79B80",
            markings: oval(32, 40, 18, 14, "#5A4137"),
        }),
        "cat-tabby": cat({ fur: "#A68D6E", whiskers: c.bark, markings: [catStripes("#54432F"), catMuzzle] }),
        "dog-yellow": dog({ fur: "#F0BB62", earFur: "#D4923A" }),
        "dog-black": dog({ fur: "#4B4855", earFur: c.dark, muzzle: "#777382", iris: "#B07A4A" }),
        "dog-white": dog({ fur: snow, earFur: "#D5CDC3", muzzle: "#FAF8F5" }),
        "dog-husky": dog({
            fur: c.slate,
            ears: "pricked",
            muzzle: snow,
            iris: c.glass,
            markings: both(oval(22, 33, 8, 11, snow), oval(20, 46, 14, 12, snow)),
        }),
        "dog-corgi": dog({
            fur: ginger,
            ears: "tall",
            markings: [shape("M31 11h2l4 29H27z", cream), oval(32, 54, 20, 11, cream)],
        }),
        "dog-shiba": dog({
            fur: "#DE8B45",
            ears: "pricked",
            markings: both(oval(19, 47, 13, 10, cream), oval(23, 25, 2.8, 1.9, cream)),
        }),
        "dog-spotted": dog({
            fur: snow,
            earFur: soot,
            muzzle: "#FAF8F5",
            markings: [
                dots(
                    [
                        [28, 18],
                        [38, 22],
                        [14, 44],
                        [50, 43],
                        [47, 36],
                    ],
                    2.5,
                    soot,
                ),
                dots(
                    [
                        [32, 27],
                        [23, 23],
                        [36, 15],
                        [17, 38],
                    ],
                    1.4,
                    soot,
                ),
            ],
        }),
        "dog-pug": dog({
            fur: "#E6C89C",
            ears: "folded",
            earFur: "#54463F",
            muzzle: "#6B5A51",
            markings: [both(dot(22, 32, 6, "#6B5A51")), line("M25 19q7-3 14 0M27 23.5q5-2 10 0", "#B8976A", 1.4)],
        }),
        "horse-bay": horse({ coat: "#9A5B3C", mane: c.dark, muzzle: "#5A3829" }),
        "horse-black": horse({ coat: "#4B4855", mane: "#1F1D29", muzzle: "#34323E", iris: c.grey }),
        "horse-white": horse({ coat: snow, mane: c.silver, muzzle: "#E5C3BF" }),
        "horse-grey": horse({
            coat: "#9FA7B4",
            mane: c.slate,
            muzzle: "#737C8C",
            markings: dots(
                [
                    [36, 44],
                    [43, 40],
                    [42, 49],
                    [33, 53],
                    [47, 55],
                    [39, 56],
                    [41, 31],
                ],
                1.7,
                c.white,
            ),
        }),
        "horse-chestnut": horse({ coat: "#C4683A", mane: "#8C3F1E", muzzle: "#DDA184", markings: blaze }),
        "horse-golden": horse({ coat: "#E6AE4E", mane: "#FBE6B8", muzzle: "#B98238", markings: blaze }),
        "horse-pinto": horse({
            coat: snow,
            mane: c.bark,
            muzzle: "#E5C3BF",
            markings: [oval(28, 21, 11, 12, c.wood), oval(48, 44, 12, 8, c.wood, -25), dot(26, 60, 8, c.wood)],
        }),
        pony,
        ...fishes,
        budgie: bird({
            body: c.lime,
            head: c.yellow,
            wing: "#D9DE6A",
            tail: c.blue,
            beak: c.orange,
            face: oval(20, 25, 2, 1.4, c.blue),
            wingMarks: times(5, (row) => line(`M26 ${30 + row * 4}q9 3 18-3`, c.slate, 1.1)),
        }),
        cockatiel: bird({
            body: "#A7AEBB",
            head: "#FFE27A",
            wing: c.slate,
            beak: c.grey,
            crest: line("M21 11q0-6 5-9M24 11q2-5 7-6", c.yellow, 2.4),
            face: dot(26, 23, 3, c.orange),
            wingMarks: line("M27 32q3 12 17 15", "#FFF", 3),
        }),
        myna: bird({
            body: soot,
            wing: "#1F1D29",
            crest: line("M15 16l-3-5M17 14l-1-5", soot, 2),
            face: line("M23 22q6 1 9-4", c.yellow, 2.2),
            wingMarks: oval(35, 42, 5, 2, "#FFF", 35),
        }),
        canary: bird({ body: c.yellow, wing: c.amber, beak: c.orange }),
        ...smallPets,
    });
