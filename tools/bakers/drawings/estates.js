// Homes and other property, seen from the front.
import { both, box, colour as c, dot, faint, folder, line, marked, oval, place, shape, times } from "./shapes.js";

/**
 * A strip from 2 to 62 whose top is at 56. Most walls reach down to 57, one unit into it, and the
 * strip comes after them in the lists, so it covers their feet and leaves no gap between house and
 * ground.
 */
const ground = (fill) => box(2, 56, 60, 4, fill, 2);
/**
 * Made once and put into many drawings, so a change to either shows in all of those at once.
 * Drawings by the water use sea in their place.
 */
const [lawn, street] = [ground(c.lime), ground(c.grey)];
/**
 * Serves for walls, roofs, chimneys and the studio's flower pot alike, so a new shade changes all
 * of them together.
 */
const brick = "#D0654B";

/**
 * Lays out a grid whose first pane has its top left corner at x, y; each further pane is one size
 * plus one gap away. In the apartment, width 5 and gap 4.6 put the columns at 15, 24.6, 34.2 and
 * 43.8, and height 4.5 puts the rows 9.1 apart. The apartment's balconies repeat that 9.1 by hand,
 * so the two must change together. The gap is the same both ways, and the empty default object
 * lets a call leave out all options.
 */
const windows = (x, y, columns, rows, { width = 5, height = 5, gap = 3, fill = c.glass } = {}) =>
    times(rows, (row) =>
        times(columns, (column) => box(x + column * (width + gap), y + row * (height + gap), width, height, fill)),
    );
/**
 * Here x is the left edge, and the door stands on 56, the top of the ground. The sides rise by the
 * height less half the width, and a half circle adds the rest: width 8 and height 14 go up 10 to
 * 46, and the arch tops out at 42. The height must be at least half the width, or the sides would
 * run down into the ground instead of up.
 */
const door = (x, width, height, fill = c.bark) =>
    shape(`M${x} 56v${width / 2 - height}a${width / 2} ${width / 2} 0 0 1 ${width} 0V56z`, fill, 0);
/**
 * The front of a house with a pointed roof. As y grows downwards, ridge must be smaller than eaves
 * for the roof to point up. The ridge always stands midway: left 5 and right 23 put it at 14. It
 * returns two parts as a list, which goes into a drawing as one nested entry.
 */
const gable = (left, right, eaves, ridge, wall, roof) => {
    const middle = (left + right) / 2;
    // The wall comes first, so that the thick roof line covers its slanted edges. The line starts
    // 2 units outside the wall and 1.5 below the eaves, which makes the overhang; a row of houses
    // therefore needs room for it or lets the roofs overlap, as the townhouses do.
    return [
        shape(`M${left} 56V${eaves}L${middle} ${ridge} ${right} ${eaves}V56z`, wall, 0),
        line(`M${left - 2} ${eaves + 1.5}L${middle} ${ridge} ${right + 2} ${eaves + 1.5}`, roof, 3.6),
    ];
};
/**
 * The foot is at 57, one unit below the top of the ground, so the tree must come before the lawn
 * or street that hides it. The crown reaches 17.5 units up, to 39.5 at full size, and 5.5 to
 * either side. At scale 0.9 a tree at 7 begins at about 2, the left end of the ground.
 */
const tree = (x, scale = 1) => place(x, 57, scale, box(-1, -9, 2, 9, c.bark), dot(0, -12, 5.5, c.green));
/**
 * Takes its own y, unlike tree, because palms stand on sand at different heights. The foot is at
 * x, y and the leaves spring from a point 23 units above it: on the island, 47 and scale 1.25 put
 * that point at about 18. The leaves spread 13 units to either side before scaling. Drawn before
 * the sand, the trunk has its foot buried in it; the island's sand lies at about 44 there.
 */
const palm = (x, y, scale) =>
    place(
        x,
        y,
        scale,
        line("M0 0q3-11 0-23", c.wood, 2.8),
        shape(
            "M0-23q-8-5-13 4 7-3 13-4M0-23q8-5 13 4-7-3-13-4M0-23q-3-9-11-6 6 2 11 6M0-23q3-9 11-6-6 2-11 6",
            c.green,
            1.6,
        ),
        dot(-1, -21, 1.6, c.bark),
    );
/**
 * Takes the place of the ground strip and has its width: each repeat is a crest and a trough of
 * 7.5 units, and four times 15 lead from 2 to 62. The number of repeats and the length of a wave
 * must therefore change together, or the right side moves. It comes last in a drawing, so that it
 * covers the lower edge of the sand.
 */
const sea = marked(`M2 54${"q3.75-2.5 7.5 0t7.5 0".repeat(4)}v4q0 3-3 3H5q-3 0-3-3z`, c.sea);
/**
 * Here x is the middle and y lies just above the lower edge, which is at 1 before scaling. The
 * eaves reach 20 to either side, so scale 1.1 at 32 spans 10 to 54 over the courtyard's hall,
 * which runs from 18 to 46. The roof has to come after its wall, since it overlaps the wall's top;
 * the hall starts at 19 and the roof ends at about 21.
 */
const sweptRoof = (x, y, scale) =>
    place(
        x,
        y,
        scale,
        shape("M-20-3q6 1 8-7h24q2 8 8 7-1 4-5 4h-30q-4 0-5-4", c.slate),
        line("M-14-12q1 2 3 2h22q2 0 3-2", c.dark),
    );

/**
 * Each key is a drawing's name and each list its parts from back to front, so a part covers those
 * before it and the ground or sea mostly closes the list; the villa's pool and the mansion's path
 * come after the lawn to lie on it. Lists may be nested, as gable and the mapped rows are.
 * Repeated parts follow from their step: townhouses 18 wide and 18 apart share walls at 23 and 41,
 * and the shop's seven awning strips of 8 run from 4 to 60. Changing a width means changing its
 * step.
 */
export default () =>
    folder("Estates", {
        studio: [
            box(7, 12, 50, 46, c.slate, 4),
            box(10, 15, 44, 40, c.cream, 2),
            windows(15, 21, 2, 2, { width: 6, height: 6, gap: 1, fill: c.sea }),
            line("M43 15v7", c.slate, 1),
            shape("M38 27q5-9 10 0z", c.orange),
            box(13, 39, 3, 16, c.wood),
            box(16, 42, 8, 5, "#FFF", 2),
            box(15, 46, 26, 6, c.rose, 2),
            box(38, 50, 3, 5, c.wood),
            oval(48, 44, 3.5, 6, c.green),
            box(45, 49, 6, 6, brick),
        ],
        apartment: [
            box(10, 16, 44, 41, c.sand),
            box(8, 13, 48, 4, brick),
            windows(15, 21, 4, 3, { gap: 4.6, height: 4.5 }),
            times(3, (row) => box(13, 25.5 + row * 9.1, 38, 1.6, brick)),
            door(28, 8, 8.5),
            tree(7, 0.9),
            tree(57, 0.9),
            lawn,
        ],
        tower: [
            box(37, 20, 17, 37, c.silver),
            windows(42, 24, 2, 5, { width: 3.5, height: 3, gap: 2.5, fill: "#FFF" }),
            box(21, 3, 11, 4, c.slate),
            box(14, 6, 25, 51, "#E79B78"),
            windows(17.5, 10, 3, 6, { width: 4.4, height: 4, gap: 2.4, fill: "#FFF3B8" }),
            box(23, 51, 7, 6, c.bark),
            tree(8, 0.9),
            lawn,
        ],
        loft: [
            shape("M7 56V24l16-10v10l17-10v10l17-10v42z", brick),
            line("M6 24l17-10v10l17-10v10l17-10", c.slate, 2),
            box(12, 29, 26, 22, c.dark),
            windows(13, 30, 3, 3, { width: 7.3, height: 6, gap: 1 }),
            box(43, 41, 9, 15, c.dark),
            box(43, 29, 9, 7, c.glass),
            street,
        ],
        townhouse: [
            [
                [c.sand, brick],
                [c.pink, c.wine],
                ["#9AD1C8", c.navy],
            ].map(([wall, roof], index) =>
                place(
                    index * 18,
                    0,
                    1,
                    gable(5, 23, 25, 14, wall, roof),
                    windows(8.5, 27, 2, 2, { width: 4, height: 5.5, fill: "#FFF" }),
                    door(11, 6, 10, roof),
                ),
            ),
            street,
        ],
        courtyard: [
            box(18, 19, 28, 20, brick),
            windows(22, 23, 3, 1, { gap: 2.5, fill: c.cream }),
            sweptRoof(32, 20, 1.1),
            box(4, 42, 56, 15, c.white),
            box(2, 39, 60, 4, c.slate, 1.5),
            box(21, 38, 22, 19, c.silver),
            box(26, 42, 12, 15, c.red),
            line("M32 42v14", c.wine, 0.8),
            sweptRoof(32, 39, 0.85),
            both(
                dot(30, 49, 0.9, c.yellow),
                line("M18 42v2", c.dark, 0.7),
                oval(18, 46.5, 2.6, 3, c.red),
                dot(10, 49, 2.8, c.grey),
            ),
            street,
        ],
        farmhouse: [
            box(32, 15, 5, 10, brick),
            box(7, 34, 36, 23, c.cream),
            shape("M3 35l7-14h30l7 14z", "#D9A441", 2),
            door(21, 8, 14, c.wood),
            windows(11, 41, 2, 1, { width: 6, height: 6, gap: 16 }),
            shape("M47 56q0-16 7-17 7 1 7 17z", c.yellow),
            line("M44 51h17M46 48v8M52 48v8M58 48v8", c.wood),
            lawn,
        ],
        cabin: [
            box(51, 48, 3, 9, c.bark),
            shape("M52 14l7 14h-3l6 11h-4l4 10H42l4-10h-3l6-11h-4z", c.pine),
            marked(
                "M7 56V33l19-16 19 16v23z",
                c.wood,
                times(8, (row) => box(0, 23 + row * 4.4, 64, 0.9, c.bark)),
            ),
            line("M4 35l22-19 22 19", c.bark, 4),
            box(13, 40, 9, 16, c.dark),
            windows(29, 39, 2, 2, { width: 4.5, height: 4.5, gap: 0.9, fill: c.yellow }),
            lawn,
        ],
        villa: [
            box(6, 38, 46, 19, c.white),
            box(18, 21, 34, 17, c.sand),
            box(15, 18, 41, 3.5, c.slate),
            box(3, 36, 53, 3, c.slate),
            windows(22, 25, 3, 1, { width: 8, height: 9, gap: 1 }),
            windows(10, 43, 3, 1, { width: 7, height: 11, gap: 1, fill: c.sea }),
            box(39, 43, 8, 14, c.wood),
            tree(57),
            lawn,
            box(7, 55.5, 28, 3.5, c.glass, 1.7),
        ],
        mansion: [
            both(
                box(10, 17, 4, 8, brick),
                box(4, 31, 22, 26, c.cream),
                shape("M2 31l4-9h22v9z", c.navy),
                windows(7, 35, 2, 2, { width: 4, height: 7, fill: c.sea }),
            ),
            shape("M24 19a8 9 0 0 1 16 0z", c.amber),
            line("M32 10V6", c.amber),
            box(21, 26, 22, 31, c.sand),
            shape("M18 28l14-11 14 11z", c.white, 2),
            dot(32, 24, 2, c.sea),
            both(box(21, 29, 3, 26, "#FFF")),
            door(28, 8, 14),
            box(29, 32, 6, 7, c.sea),
            lawn,
            box(19, 54, 26, 3, c.silver),
        ],
        "beach-house": [
            palm(51, 54, 0.85),
            line("M12 44v10M25 44v10M38 44v10", c.wood, 2.4),
            shape("M10 43V26l15-11 15 11v17z", "#8FDAD6"),
            line("M7 28l18-14 18 14", c.orange, 3.6),
            box(15, 30, 7, 13, "#FFF"),
            box(27, 30, 8, 7, "#FFF"),
            box(6, 42, 38, 3, c.wood),
            oval(36, 55, 26, 4.5, c.cream),
            sea,
        ],
        penthouse: [
            box(12, 33, 40, 27, c.navy),
            windows(16, 39, 4, 3, { width: 6, height: 4, gap: 2.7, fill: "#5878AB" }),
            box(14, 16, 27, 16, c.white),
            windows(16, 19, 3, 1, { width: 7, height: 12, gap: 1, fill: c.yellow }),
            box(10, 13, 35, 3.4, c.amber),
            line("M50 31V21", c.slate, 1),
            shape("M44 22q6-8 12 0z", c.rose),
            faint(0.6, box(8, 27, 48, 5, c.glass)),
            box(7, 31, 50, 3.4, c.amber),
            shape("M53 4l1.2 3 3 1.2-3 1.2-1.2 3-1.2-3-3-1.2 3-1.2z", c.yellow),
        ],
        shop: [
            box(8, 16, 48, 41, c.cream),
            box(16, 10, 32, 10, c.teal, 2),
            line("M23 15h18", "#FFF", 2),
            box(12, 38, 24, 13, c.glass),
            box(41, 38, 11, 19, c.wood),
            box(43, 40, 7, 8, c.glass),
            times(7, (index) => shape(`M${4 + index * 8} 23h8v8a4 4 0 0 1-8 0z`, index % 2 ? c.white : c.red, 0)),
            dot(18, 48, 3, c.orange),
            dot(24, 48, 3, c.lime),
            dot(30, 48, 3, c.rose),
            street,
        ],
        office: [
            box(7, 27, 16, 30, c.slate),
            windows(10, 31, 1, 5, { width: 10, height: 2, fill: c.silver }),
            marked(
                "M21 57V13l30-9v53z",
                c.blue,
                windows(23, 2, 4, 8, { width: 5.4, height: 4.6, gap: 1.4 }),
                faint(0.3, shape("M21 38l30-22v9L21 47z", "#FFF")),
            ),
            box(31, 51, 10, 6, c.navy),
            tree(57, 0.85),
            street,
        ],
        warehouse: [
            gable(5, 59, 28, 16, c.silver, c.blue),
            box(15, 32, 34, 25, c.slate),
            times(3, (row) => box(15, 32 + row * 3, 34, 2.4, c.white, 0.3)),
            box(27, 23, 10, 4, c.glass),
            [
                [19, 48],
                [28, 48],
                [37, 48],
            ].map(([x, y]) => [box(x, y, 8, 8, c.sand), box(x + 3, y, 2, 3, c.wood, 0)]),
            street,
        ],
        parking: [
            box(46, 26, 2.6, 31, c.grey),
            box(35, 5, 25, 25, c.blue, 4),
            line("M44 24V11h4.5a4 4 0 0 1 0 8H44", "#FFF", 2.8),
            box(8, 50, 6, 7, c.dark, 1.5),
            box(30, 50, 6, 7, c.dark, 1.5),
            shape("M10 42l3-10h18l3 10z", c.red, 3),
            shape("M12.5 41l2-7.5h15l2 7.5z", c.glass),
            box(5, 41, 34, 12, c.red, 3.5),
            dot(11, 46, 2.4, "#FFF3B8"),
            dot(33, 46, 2.4, "#FFF3B8"),
            box(17, 47, 10, 2.5, c.wine),
            street,
        ],
        hotel: [
            box(5, 27, 54, 30, c.sand),
            box(17, 15, 30, 42, c.cream),
            box(15, 13, 34, 3, c.wine),
            both(box(3, 25, 14, 3, c.wine), windows(8.5, 32, 1, 3, { fill: "#FFF", height: 4.5 })),
            windows(21.5, 20, 3, 3, { fill: c.sea, height: 4.5 }),
            box(26, 47, 12, 10, c.bark),
            shape("M22 48q10-9 20 0z", c.wine),
            times(3, (index) =>
                place(
                    22 + index * 10,
                    7,
                    1,
                    shape("M0-4l1.2 2.7 2.8.3-2.1 2 .6 2.8L0 2.4l-2.5 1.4.6-2.8L-4-1l2.8-.3z", c.amber, 0.6),
                ),
            ),
            street,
        ],
        vineyard: [
            box(33, 20, 21, 17, c.cream),
            shape("M30 21l5-8h17l5 8z", brick),
            windows(36.5, 24, 2, 1, { gap: 4, fill: c.wood }),
            marked(
                "M2 40q30-13 60-5v21q0 4-4 4H6q-4 0-4-4z",
                c.lime,
                line("M34 37L16 62M41 37l-8 25M48 37l2 25M55 38l9 16M26 38L0 58", c.pine, 3.2),
            ),
            line("M16 15q0-5 3-8", c.bark),
            oval(22, 11, 5, 2.6, c.green, -20),
            [
                [10, 18],
                [16, 17.5],
                [22, 18],
                [13, 23.5],
                [19, 23.5],
                [16, 29],
            ].map(([x, y], index) => dot(x, y, 3.5, index % 2 ? "#6F42AD" : c.violet)),
        ],
        island: [
            dot(52, 13, 6, c.yellow),
            palm(41, 48, 0.8),
            palm(23, 47, 1.25),
            shape("M6 55q10-12 26-12t26 12z", c.sand),
            sea,
        ],
        "island-villa": [
            palm(15, 50, 1),
            shape("M3 55q8-9 29-9t29 9z", c.sand),
            box(22, 34, 33, 14, c.white),
            box(29, 23, 20, 11, c.white),
            shape("M25 24l14-9 14 9z", c.orange),
            shape("M19 35l4-4h31l4 4z", c.orange),
            windows(33, 25.5, 2, 1, { height: 4, gap: 2, fill: c.sea }),
            windows(25.5, 38, 4, 1, { height: 8, gap: 2, fill: c.sea }),
            sea,
        ],
    });
