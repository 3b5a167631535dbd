// Sea fish, heading left.
import {
    both,
    box,
    colour as c,
    dot,
    dots,
    faint,
    folder,
    line,
    marked,
    oval,
    shape,
    times,
    transform,
} from "./shapes.js";

/**
 * The pupil comes second because SVG paints later elements over earlier ones. It has 0.58 of the
 * white's radius, about 1.33 at the default 2.3, and sits 0.2 to the left, the way the fish face.
 * Inside `both`, as in the ray, the mirrored eye looks right instead.
 */
export const eye = (x, y, radius = 2.3) => [dot(x, y, radius, "#FFF"), dot(x - 0.2, y, radius * 0.58, c.dark)];

/**
 * Each outline starts at x 47 or 48 while the body made by `fish` runs on to x 52, so the joint
 * stays hidden as long as the tail is drawn first. The outlines are symmetrical about y 32 and
 * keep their size whatever the depth. A `tail` name without a key here would put the text
 * "undefined" into the path.
 */
const tails = {
    forked: "M48 32l13-9-4 9 4 9z",
    round: "M47 32l11-8q6 8 0 16z",
    crescent: "M48 32q7-3 12-13-1 8-4 13 3 5 4 13-5-10-12-13",
};

/** `depth` is half the height of the body; `dorsal` is drawn behind it and `markings` on it. */
function fish({ depth, back, belly, fins, tail = "forked", nose = 3, dorsal, markings }) {
    // SVG's y grows downwards, so the back is the smaller number: depth 16 gives top 16 and bottom
    // 48. The body is deepest at x 25 and narrows to a stub 3 high at x 52, where it covers the
    // tail's root. The belly oval's centre and radius both grow with depth, which keeps its upper
    // edge at y 33, just under the midline. The eye shrinks only in slim fish: depth 7 gives a
    // radius of 2.33, while depth 8 already meets the cap of 2.5.
    const [top, bottom] = [32 - depth, 32 + depth];
    const body = `M${nose} 32Q${nose + 7} ${top} 25 ${top}Q38 ${top} 52 30.5v3Q38 ${bottom} 25 ${bottom}Q${nose + 7} ${bottom} ${nose} 32`;
    return [
        shape(tails[tail], fins, 1.5),
        shape(dorsal ?? `M23 ${top + 1}l6-6 7 9z`, fins),
        shape(`M29 ${bottom - 2}l8 5 2-8z`, fins),
        marked(body, back, oval(26, 33 + depth, 34, depth, belly), markings),
        faint(0.25, line(`M${nose + 13} ${32 - depth / 2}q3 ${depth / 2} 0 ${depth}`, "#000", 1)),
        shape(`M${nose + 17} 34l8-1-2 4z`, fins),
        eye(nose + 8, 31 - depth / 7, Math.min(2.5, depth / 3)),
    ];
}

/**
 * The tips rise to 6 above `top` and the base lies below it, hidden because `fish` paints the body
 * afterwards. Callers pass a value one or two below the body's own top edge: bream has its edge at
 * 16 and passes 17, so its highest spine reaches y 11.
 */
const spines = (top) => `M16 ${top + 3}l3-8 3 3 3-4 2 4 4-3 1 4q9-2 12 10z`;
/**
 * Spacing is 26 divided by `count`, so four bars start at x 21, 27.5, 34 and 40.5 and none reaches
 * 47. They begin at y 12, above the back of the bream, and rely on `marked` to cut off the excess.
 */
const bars = (fill, count, width) =>
    times(count, (index) => line(`M${21 + (index * 26) / count} 12q4 10 0 22`, fill, width));
/**
 * SVG applies the list from right to left: the grid's centre moves to the origin, the drawing
 * shrinks and turns there, then moves back. A positive angle is clockwise, so the nose on the left
 * rises. The room gained matters to the marlin, whose bill starts off the grid at x -1, y 31.5 and
 * lands near x 3.4, y 19.9.
 */
const leaping = (...parts) => transform("translate(32 32) rotate(22) scale(.94) translate(-32 -32)", parts);

/**
 * Order within a list is paint order, which is why the tuna's finlets precede its body and the
 * grouper's mouth follows it. The sardine's two y values put the midlines of its scaled fish at
 * about 19.6 and 42.6. In the grouper, steps of 8 modulo 21 scatter the spots without repeating a
 * height, since 8 and 21 share no factor: 0, 8, 16, 3, 11 and so on.
 */
export default () =>
    folder("Fish", {
        sardine: [-12, 11].map((y) =>
            transform(
                `translate(${7 - y / 3} ${y + 6}) scale(.8)`,
                fish({
                    depth: 7,
                    back: "#5B9BD0",
                    belly: "#CFDDEA",
                    fins: c.grey,
                    markings: times(5, (index) => dot(23 + index * 5, 30, 0.9, c.navy)),
                }),
            ),
        ),
        mackerel: leaping(
            fish({
                depth: 8,
                back: c.teal,
                belly: "#D5E6E8",
                fins: c.slate,
                markings: times(7, (index) => line(`M${19 + index * 4} 23l2 3-2 2 1.5 3`, c.navy, 1.3)),
            }),
        ),
        bream: fish({
            depth: 16,
            back: "#A3AFBF",
            belly: "#D5DBE4",
            fins: c.amber,
            dorsal: spines(17),
            markings: faint(0.5, bars(c.slate, 4, 2.6)),
        }),
        snapper: fish({
            depth: 13,
            back: "#F4564E",
            belly: "#FFB9AE",
            fins: "#D4322F",
            dorsal: spines(20),
            markings: dots(
                [
                    [25, 24],
                    [31, 27],
                    [36, 25],
                    [41, 29],
                ],
                0.9,
                "#FFF",
            ),
        }),
        grouper: [
            fish({
                depth: 14,
                back: c.wood,
                belly: "#C9976F",
                fins: c.bark,
                tail: "round",
                dorsal: spines(20),
                markings: times(15, (index) => dot(21 + index * 1.9, 22 + ((index * 8) % 21), 1.4, c.cream)),
            }),
            line("M3 33q4 3 8 2", c.bark, 2),
        ],
        bass: leaping(
            fish({
                depth: 10,
                back: "#6F9470",
                belly: "#DCE5CB",
                fins: "#48694F",
                dorsal: spines(23),
                markings: line("M20 26q13-1 24 3M21 30h27", "#3C5A44", 1),
            }),
        ),
        hairtail: [
            line("M18 10Q52 7 53 21", c.glass, 3),
            shape(
                "M3 17q8-7 23-7 27 0 27 14 0 9-21 14-14 3-13 9 2 8 41 8-45 6-48-7-2-11 17-17 15-4 15-8 0-4-19-3-14 1-22-3",
                c.silver,
            ),
            line("M20 15q28-1 28 8 0 7-18 11-15 4-15 12", "#E9EEF5", 1.4),
            eye(12, 15, 2),
            line("M4 17.5l6 1", c.slate, 0.8),
        ],
        flounder: [
            shape(tails.round, "#A8804F"),
            oval(30, 32, 22, 19, "#D9B980"),
            times(12, (index) => transform(`rotate(${index * 15} 30 32)`, line("M30 14v36", "#BE9B62", 0.7))),
            marked(
                "M3 32q9-14 25-14t24 14q-8 14-24 14T3 32",
                "#A8804F",
                dots(
                    [
                        [24, 24],
                        [33, 28],
                        [27, 37],
                        [41, 33],
                        [35, 40],
                        [19, 39],
                    ],
                    1.9,
                    c.bark,
                ),
                dots(
                    [
                        [30, 22],
                        [24, 31],
                        [35, 34],
                        [40, 26],
                    ],
                    1.1,
                    c.cream,
                ),
            ),
            eye(12, 28.5),
            eye(16, 25),
        ],
        croaker: leaping(
            fish({
                depth: 10,
                back: "#E3AE3C",
                belly: "#FFE27A",
                fins: c.orange,
                tail: "round",
                dorsal: "M19 24l5-7 6 4q11 0 17 8z",
            }),
        ),
        tuna: [
            times(3, (index) => [
                shape(
                    `M${40 + index * 3.5} ${24 + index * 2}l3-2v4zM${40 + index * 3.5} ${40 - index * 2}l3 2v-4z`,
                    c.yellow,
                ),
            ]),
            fish({
                depth: 12,
                back: c.navy,
                belly: "#CBD6E4",
                fins: "#E9B824",
                tail: "crescent",
                dorsal: "M19 22l5-7 4 6 3 0 8-9-2 13z",
                markings: box(18, 31.5, 34, 1.3, c.sea),
            }),
        ],
        marlin: leaping(
            fish({
                depth: 7,
                nose: 12,
                back: c.blue,
                belly: "#D3E8F6",
                fins: c.navy,
                tail: "crescent",
                dorsal: "M21 27q0-14 7-15 3 9 18 16z",
                markings: times(5, (index) => line(`M${29 + index * 4} 26v5`, c.glass, 0.9)),
            }),
            shape("M-1 31.5l16-1.5v2.5z", c.blue, 0.8),
        ),
        ray: [
            line("M32 42q-2 14 12 18", c.slate, 2),
            both(
                shape("M32 7q-6 0-10 6Q13 22 2 27q14 4 22 15l3 5 5-2z", "#6B7FA3", 1.5),
                dots(
                    [
                        [15, 26],
                        [22, 29],
                        [26, 35],
                        [27, 24],
                        [21, 22],
                    ],
                    1.2,
                    c.white,
                ),
                eye(27, 15, 2.2),
            ),
            line("M32 21v19", c.slate, 1.2),
        ],
    });
